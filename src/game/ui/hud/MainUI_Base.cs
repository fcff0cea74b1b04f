namespace TorvakGym;

/// <summary>The HUD and the menu. Each region of the screen is laid out in a file of layout/.</summary>
public sealed partial class MainUI_Base : Component, IGameManagerListener
{
    public static readonly Template<MainUI_Base> Template = new("MAINUI", () => new());

    readonly MenuPanel _MenuPanel;
    readonly MainUI_ConstructProgressPanel _ConstructProgressPanel = new();
    readonly MainUI_LeftTopPanel _LeftTopPanel = new();
    readonly List<Button> _buttons = [];
    readonly SceneObject _strip;
    readonly MainUI_RowsBackdrop _backdrop = new(RowsBottom + 12);

    static readonly List<MainUI_Base> Shown = [];

    // From back to front: the rows slide away under the top strip.
    MainUI_Base()
    {
        var (rows, shelf, strip) = (
            Kit.Stack(_backdrop, SecondRow(), ThirdRow(), SaveWarningRow())
                .Filling()
                .With(new UIHider(UIHider.T_HidingDirection.Top, 360)),
            AboveTabBar(),
            _strip = TopStrip()
        );
        this.Filling().Holding(rows, shelf, MenuPanel.Build(out _MenuPanel), strip);
        foreach (var region in (SceneObject[])[rows, shelf, strip])
            region.AllInChildren(_buttons, includeInactive: true);
    }

    /// <summary>Adds the buttons of the HUD over the gym, the menu's aside, shown or not, to a list that the caller keeps.</summary>
    public static void AddButtons(List<SceneObject> buttons)
    {
        foreach (var hud in Shown)
        foreach (var button in hud._buttons)
            buttons.Add(button.Object);
    }

    /// <summary>
    /// Adds the counters' strip across the top of the screen, which the gym passes under, and the rows' backdrop while it is
    /// shown, to the caller's list.
    /// </summary>
    public static void AddTopStrips(List<SceneObject> strips)
    {
        foreach (var hud in Shown)
        {
            strips.Add(hud._strip);
            if (hud._backdrop.IsShown)
                strips.Add(hud._backdrop.Band);
        }
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    public void OnInitialize()
    {
        _ConstructProgressPanel.Initialize();
        _LeftTopPanel.Initialize();
        _MenuPanel.Initialize();
        MainCameraManager.Instance.Rest(RowsBottom + 12, ShelfTop);
    }
}
