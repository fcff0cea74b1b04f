namespace TorvakGym;

/// <summary>A land's scenery: strips that scroll at different rates.</summary>
public sealed class BackgroundController : Component
{
    // The ground is opaque but for this much at its top.
    const float GroundFringe = 0.3f;

    List<BackgroundEntity> _bgEntities = [];

    /// <summary>The colour of its upper edge, for a camera to continue it with.</summary>
    public Color Sky { get; init; }

    /// <summary>Puts a template for each land of the art's tables where the land table looks for it.</summary>
    public static void RegisterTemplates()
    {
        foreach (var land in Table.Load("art/lands/colors.csv"))
            Resources.Register($"lands/{land["Land"]}/background", () => new Template(land["Land"], () => Build(land)));
    }

    public void BindChilds() => _bgEntities = Object.AllInChildren<BackgroundEntity>();

    public void Setup(Vector2 camPos)
    {
        foreach (var layer in _bgEntities)
            layer.Setup(camPos);
    }

    static BackgroundController Build(TableRow land)
    {
        var background = new BackgroundController { Sky = land.Get<Color>("Sky") }.With(
            new SortingGroup { SortingLayer = SortingLayers.Background }
        );
        background.Holding(Subsoil(land.Get<Color>("Ground")));
        var strips = Table.Load("art/lands/layers.csv").Select(layer => Strip(land, layer)).ToArray();
        var ground = strips[^1];
        var distance = new SortingGroup { Covered = () => ground.Bounds.Shrink(new(0, 0, 0, GroundFringe)) };
        background.Holding(distance.Holding(strips[..^1]), ground);
        background.BindChilds();
        return background;
    }

    static SpriteRenderer Strip(TableRow land, TableRow layer) =>
        new SpriteRenderer(Sprite.Get($"lands/{land["Land"]}/{layer["Layer"]}")) { Mode = SpriteMode.Tiled }
            .At(0, layer.Get<float>("Bottom"))
            .With(new BackgroundEntity { Far = layer.Get<float>("Far") });

    // A scene may look lower than the free camera can, where the sky's colour would show under the ground.
    static SpriteRenderer Subsoil(Color color)
    {
        var soil = new SpriteRenderer(Sprite.Get("lands/subsoil")) { Color = color }.At(0, -17);
        soil.Object.LocalScale = new(BackgroundManager.StandardWidth, 10);
        return soil;
    }
}
