namespace TorvakGym;

/// <summary>The sheet over the tab bar. While it is up, the camera scrolls the building in the room above it.</summary>
public sealed partial class MenuPanel : SlideUIParent
{
    readonly Button _btnMenuClose;
    readonly Slider _fieldScrollBar;
    readonly MenuPanelTabController _tabController;
    readonly MenuGuideQuestPanel _questBox;
    List<MenuPanelTab> _menuPanels = [];
    Tween? heightTween;

    // Between the goal box and the ground, for the feet and their shadows, in pixels.
    const float Footing = 24;
    bool _holdsCamera;
    BuildingScrollCamCommand? _scroll;

    // Whether the goal box stood over the sheet when the ride's foot was last set.
    bool _liftedForQuestBox;

    public static event Action<T_MenuPanelTab> OpenEvent = delegate { };
    public static event Action CloseStartEvent = delegate { };
    public static event Action CloseEndEvent = delegate { };
    public static event Action<float> PanelHeightChangeEvent = delegate { };

    public event Action? onShowStart;
    public event Action? onShowEnd;
    public event Action? onCloseStart;
    public event Action? onCloseEnd;

    public static bool IsOpened { get; private set; }

    public void Initialize()
    {
        IsOpened = false;
        Object.Active = true;
        _menuPanels = Object.AllInChildren<MenuPanelTab>(includeInactive: true);
        _menuPanels.ForEach(tab => tab.Initialize());
        Object.Active = false;
        _btnMenuClose.Clicked += () => Close();
        _tabController.onNowTabChanged += HandleTabChange;
    }

    /// <summary>While it is open, neither this nor the callback does anything.</summary>
    public override void Open(Action? completeCallback = null)
    {
        if (IsOpened)
            return;
        IsOpened = true;
        base.Open(completeCallback);
    }

    /// <summary>While it is closed, neither this nor the callback does anything.</summary>
    public override void Close(Action? completeCallback = null)
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        base.Close(completeCallback);
    }

    public void SetHeight(float height, bool immediately)
    {
        heightTween?.Kill();
        if (immediately)
            Resize(height);
        else
            heightTween = Tween.Value(Object.Size.Y, height, 0.5f, Resize).Ease(Ease.OutBack).For(this);
    }

    protected override void OnShowStart()
    {
        // A close that was overtaken before its slide began has not let go of the camera yet.
        ReleaseCamera();
        MainCameraManager.Instance.Command(ScrollCommand());
        _holdsCamera = true;
        Object.Active = true;
        OpenEvent(_tabController.nowTab);
        onShowStart?.Invoke();
    }

    protected override void OnShowEnd() => onShowEnd?.Invoke();

    protected override void OnCloseStart()
    {
        ReleaseCamera();
        CloseStartEvent();
        onCloseStart?.Invoke();
    }

    protected override void OnCloseEnd()
    {
        Object.Active = false;
        CloseEndEvent();
        onCloseEnd?.Invoke();
    }

    // It starts with the ground one unit above the sheet, or a little above the goal box where that is shown, which
    // would otherwise stand on the members' feet.
    CamCommand ScrollCommand() =>
        _scroll = new BuildingScrollCamCommand(BuildingManager.Instance.Current, ScrollStart(), _fieldScrollBar);

    // A goal box that comes up once the sheet is open, as a new goal does, lifts the building as the sheet's own would.
    protected override void OnLateUpdate()
    {
        if (_holdsCamera && _questBox.Object.Active != _liftedForQuestBox)
            _scroll?.MoveStart(ScrollStart());
    }

    Vector2 ScrollStart()
    {
        _liftedForQuestBox = _questBox.Object.Active;
        var halfView = TorvakCamera.Get("WORLD").DefaultOrthoSize;
        var ground = GroundEntity.GetGround(T_Ground.Main).Position.Y;
        var questBox = _questBox.Object.Active ? QuestBoxRise + _questBox.Object.Size.Y + Footing : 0;
        var above = Math.Max(1, questBox / Sprite.PixelsPerUnit);
        return new Vector2(0, halfView + ground - above - _slideTarget.Size.Y / Sprite.PixelsPerUnit);
    }

    void ReleaseCamera()
    {
        if (_holdsCamera)
            MainCameraManager.Instance.PrevCommand();
        _holdsCamera = false;
    }

    // A taller tab lifts the goal box over the sheet's top, and the building rises with it, so that the box stays under its foot.
    void Resize(float height)
    {
        Object.SizeDelta = Object.SizeDelta with { Y = height };
        if (_holdsCamera)
            _scroll?.MoveStart(ScrollStart());
        PanelHeightChangeEvent(height);
    }

    void HandleTabChange(T_MenuPanelTab tab)
    {
        if (tab == T_MenuPanelTab.None)
            return;
        if (_tabController.TabButtonOf(tab)?.TabObject.Get<MenuPanelTab>() is { } root)
            SetHeight(root.panelHeight, immediately: !IsOpened);
        Open();
    }
}
