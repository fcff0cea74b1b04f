namespace TorvakGym;

/// <summary>
/// The strip's colour behind the HUD's top rows, shown while a storey of the gym stands under them: the members then pass
/// under the HUD whole, as under the counters, rather than peek out between its buttons. Where the rows' edge would cross
/// a storey's members, the band reaches down to their floorboards.
/// </summary>
public sealed class MainUI_RowsBackdrop : Component
{
    readonly SceneObject _band = Kit.Band(Palette.Plum).Object;
    readonly float _height;

    public MainUI_RowsBackdrop(float height)
    {
        _height = height;
        this.AlongTop(height).Holding(_band);
        _band.Active = false;
    }

    public bool IsShown => _band.Active && Object.ActiveInHierarchy;

    public SceneObject Band => _band;

    protected override void OnLateUpdate()
    {
        if (BuildingManager.Instance?.Current is not { isSetup: true } building)
            return;
        var world = TorvakCamera.GetCamera("WORLD");
        var area = Canvas.ScreenRectOf(Object);
        var edge = area.Top - (area.Height > 0 ? area.Height * _height / Object.Size.Y : 0);
        // Only while the storeys fill the view across; beside the building the rows stand over the scenery.
        var (left, right) = (world.WorldToScreen(building.Outline.Min).X, world.WorldToScreen(building.Outline.Max).X);
        var across = Math.Min(right, Screen.Size.X) - Math.Max(left, 0);
        var shown =
            across > Screen.Size.X / 2 && world.WorldToScreen(new(0, building.LastFloor.InteriorBounds.Top)).Y > edge;
        if (_band.Active != shown)
            _band.Active = shown;
        var line = world.ScreenToWorld(new(0, edge)).Y;
        var reach = 0f;
        foreach (var floor in building.Floors)
            if (shown && line >= floor.InteriorBounds.Y && line <= floor.InteriorBounds.Y + FloorEntity.Busy)
                reach =
                    (line - floor.InteriorBounds.Y) * world.PixelsPerUnit * Object.Size.Y / Math.Max(1, area.Height);
        var height = _height + reach;
        if (Math.Abs(Object.Size.Y - height) > 0.5f)
            Object.SizeDelta = Object.SizeDelta with { Y = height };
    }
}
