/*
 * Turns a press on a tab-bar button into an onClick event that carries its tab, and animates the
 * button when the controller reports which tab is now open. The controller subscribes to onClick
 * and calls Setup, after which each tab change ends in SetState. OnCreate stores the resting
 * position that SetState goes back to. While enabled, the button is in the static list that the
 * shortcuts search, and it returns to its standard look when the menu starts to close.
 */
namespace TorvakGym;

public enum T_MenuPanelTabButtonState
{
    Standard = 0,
    Activate = 1,
    Inactivate = 2,
}

/// <summary>One button of the tab bar.</summary>
public sealed partial class MenuPanelTabButton : Component
{
    const float LookSeconds = 0.3f;

    static readonly Color Dimmed = new(0.8f, 0.8f, 0.8f);

    readonly T_MenuPanelTab _targetTab;
    readonly SceneObject _targetTabObject;
    readonly Image _icon;
    readonly TorvakLocalizedText _labelText;
    readonly SceneObject _unlockObject;
    readonly SceneObject _lockObject;
    readonly Button _button;
    Vector2 _initialAnchorPos;
    MenuPanelTabController? _controller;

    public event Action<T_MenuPanelTab>? onClick;

    /// <summary>The buttons that are enabled, locked or not.</summary>
    public static List<MenuPanelTabButton> AvailableList { get; } = [];

    public T_MenuPanelTab Target => _targetTab;
    public SceneObject TabObject => _targetTabObject;

    /// <summary>How shortcuts open the menu on a tab.</summary>
    public static void ForceClick(T_MenuPanelTab tab) =>
        AvailableList.Find(button => button.Target == tab)?.ForceClick();

    /// <summary>
    /// Presses and shortcuts meet here, so both reach the controller by the same event.
    /// </summary>
    public void ForceClick() => onClick?.Invoke(_targetTab);

    public void Setup(MenuPanelTabController controller)
    {
        _controller = controller;
        _controller.onNowTabChanged += tab =>
            SetState(tab == _targetTab ? T_MenuPanelTabButtonState.Activate : T_MenuPanelTabButtonState.Inactivate);
    }

    /// <summary>
    /// Just one of the two faces is active at a time.
    /// </summary>
    public void SetUnlock(bool unlocked) => (_unlockObject.Active, _lockObject.Active) = (unlocked, !unlocked);

    /// <summary>
    /// Grows from nothing to 1.5 in 0.3 s, then bounces back to 1 over 0.7 s.
    /// </summary>
    public void PlayUnlockAnim() =>
        new Sequence()
            .OnStart(() => _unlockObject.Scaled(0))
            .Append(_unlockObject.TweenScale(1.5f, 0.3f).Ease(Ease.OutCubic))
            .Append(_unlockObject.TweenScale(1, 0.7f).Ease(Ease.OutBounce));

    public void SetState(T_MenuPanelTabButtonState state)
    {
        // A jump cut short would leave the button off its place, so it is put back before the next
        // one starts.
        Object.AnchoredPosition = _initialAnchorPos;
        Tween.KillAll(Object);
        Tween.KillAll(_icon);

        var selected = state == T_MenuPanelTabButtonState.Activate;
        if (selected)
            Object.TweenAnchoredJump(_initialAnchorPos, 20, LookSeconds);
        Object.TweenScale(selected ? 1.1f : 1, LookSeconds);
        // Standard keeps the icon white too, so nothing is dimmed once the menu closes.
        _icon.TweenColor(state == T_MenuPanelTabButtonState.Inactivate ? Dimmed : Color.White, LookSeconds);
        _button.Image.Sprite = Skin.Button(selected ? Palette.Sun : Palette.Violet);
    }

    protected override void OnCreate()
    {
        _initialAnchorPos = Object.AnchoredPosition;
        _button.Clicked += ForceClick;
    }

    protected override void OnEnable()
    {
        AvailableList.Add(this);
        MenuPanel.CloseStartEvent += HandleMenuClose;
    }

    protected override void OnDisable()
    {
        AvailableList.Remove(this);
        MenuPanel.CloseStartEvent -= HandleMenuClose;
    }

    void HandleMenuClose() => SetState(T_MenuPanelTabButtonState.Standard);
}
