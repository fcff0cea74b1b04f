namespace TorvakGym;

/// <summary>The HUD and the menu. Each region of the screen is laid out in a file of layout/.</summary>
public sealed partial class MainUI_Base : Component, IGameManagerListener
{
    public static readonly Template<MainUI_Base> Template = new("MAINUI", () => new());

    readonly MenuPanel _MenuPanel;
    readonly MainUI_ConstructProgressPanel _ConstructProgressPanel = new();
    readonly MainUI_LeftTopPanel _LeftTopPanel = new();

    // From back to front: the rows slide away under the top strip.
    MainUI_Base() =>
        this.Filling()
            .Holding(
                Kit.Stack(SecondRow(), ThirdRow()).Filling().With(new UIHider(UIHider.T_HidingDirection.Top, 360)),
                AboveTabBar(),
                MenuPanel.Build(out _MenuPanel),
                TopStrip()
            );

    public void OnInitialize()
    {
        _ConstructProgressPanel.Initialize();
        _LeftTopPanel.Initialize();
        _MenuPanel.Initialize();
    }
}
