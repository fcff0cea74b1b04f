/*
 * Slides its object between its resting place and a point hideDistance away. The events of the
 * menu and the member's sheet all lead to Refresh, which acts only when HasRoom differs from the
 * value it last acted on. OnCreate must store the resting place before the first slide, since both
 * targets are counted from it.
 */
namespace TorvakGym;

/// <summary>Slides its object off the screen while the menu or a member's sheet is open; if inverse, at all other times.</summary>
public class UIHider(UIHider.T_HidingDirection direction, float hideDistance) : Component
{
    readonly T_HidingDirection _direction = direction;
    readonly float _hideDistance = hideDistance;
    Vector2 _initialPos;
    /// <summary>
    /// The HasRoom value last acted on, not whether the object is hidden. It is null until the
    /// first Refresh, which therefore slides in any case.
    /// </summary>
    bool? _hidingFlag;

    public enum T_HidingDirection
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
    }

    public bool inverse { get; init; }
    public Ease _showEase { get; init; } = Ease.OutBack;
    public float _showDuration { get; init; } = 0.3f;
    public Ease _hideEase { get; init; } = Ease.OutBack;
    public float _hideDuration { get; init; } = 0.3f;

    protected virtual bool HasRoom => !MenuPanel.IsOpened && !MemberInfoPopup.IsOpened;

    /// <summary>
    /// One unit towards the hiding side, with y upwards: Top and a distance of 360 give a target
    /// 360 above the resting place.
    /// </summary>
    Vector2 Away =>
        _direction switch
        {
            T_HidingDirection.Top => new(0, 1),
            T_HidingDirection.Bottom => new(0, -1),
            T_HidingDirection.Left => new(-1, 0),
            _ => new(1, 0),
        };

    public void Refresh()
    {
        if (_hidingFlag == HasRoom)
            return;
        _hidingFlag = HasRoom;
        // With inverse set the outcome flips, so having room hides the object.
        if (HasRoom != inverse)
            Show();
        else
            Hide();
    }

    public void Show() => SlideTo(_initialPos, _showDuration, _showEase);

    public void Hide() => Hide(_hideDistance);

    public void Hide(float distance) => SlideTo(_initialPos + Away * distance, _hideDuration, _hideEase);

    protected override void OnCreate() => _initialPos = Object.AnchoredPosition;

    protected override void OnEnable()
    {
        MenuPanel.OpenEvent += HandleMenuOpen;
        MenuPanel.CloseStartEvent += Refresh;
        MemberInfoPopup.OpenEvent += Refresh;
        MemberInfoPopup.CloseEvent += Refresh;
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable()
    {
        MenuPanel.OpenEvent -= HandleMenuOpen;
        MenuPanel.CloseStartEvent -= Refresh;
        MemberInfoPopup.OpenEvent -= Refresh;
        MemberInfoPopup.CloseEvent -= Refresh;
    }

    void HandleMenuOpen(T_MenuPanelTab tab) => Refresh();

    void SlideTo(Vector2 position, float seconds, Ease ease)
    {
        // A slide still under way is ended first, or both would move the object at once. Targets
        // are absolute, so turning back halfway still ends in the right place.
        Tween.KillAll(Object);
        Object.TweenAnchoredPosition(position, seconds).Ease(ease);
    }
}
