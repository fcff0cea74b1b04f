namespace TorvakGym;

/// <summary>Keeps the camera's scroll bar along the right edge, between the menu and the top of the HUD.</summary>
public sealed class MenuPanelCameraSlider : Component
{
    const float Width = 88;
    const float AboveMenu = 150;
    const float BelowTop = 370;

    public MenuPanelCameraSlider(Slider scrollBar) =>
        this.Filling(new Edges(Screen.Width - Width, 0, 0, 0)).Holding(scrollBar);

    protected override void OnEnable() => MenuPanel.PanelHeightChangeEvent += Fit;

    protected override void OnDisable() => MenuPanel.PanelHeightChangeEvent -= Fit;

    void Fit(float height) =>
        Object.SetOffsets(Object.OffsetMin with { Y = height + AboveMenu }, Object.OffsetMax with { Y = -BelowTop });
}
