/*
 * Keeps the particle presets as shared static values, which InFront turns into systems on the
 * effect layer. Smoke and FallingRubble are the bases that the others copy, so a change to a base
 * reaches each copy that does not override it. Static fields initialise from top to bottom: the
 * sprite arrays must stay above the bases, and the bases above their copies.
 */
namespace TorvakGym;

/// <summary>The dust and rubble of building work.</summary>
static class SiteEffects
{
    static readonly Sprite[] Clouds = [Sprite.Get("effects/puff"), Sprite.Get("effects/smoke")];
    static readonly Sprite[] Rubble =
    [
        Sprite.Get("effects/brick"),
        Sprite.Get("effects/stone"),
        Sprite.Get("effects/plank"),
    ];

    public static readonly ParticleEffect Smoke = new()
    {
        Sprites = Clouds,
        Colors = [Color.White, Palette.Cream, Palette.Sand],
        Duration = 0.1f,
        Bursts = [new(22)],
        Lifetime = (0.6f, 1.1f),
        Speed = (0.5f, 2.5f),
        Drag = 2,
        Gravity = -1.2f,
        Size = (1, 2),
        Spin = (-50, 50),
        SizeOverLife = Curve.Linear((0, 0.3f), (0.2f, 1), (1, 1.2f)),
        AlphaOverLife = Curve.Linear((0.35f, 0.95f), (1, 0)),
    };

    /// <summary>Rolls out to both sides of something that has just landed.</summary>
    public static readonly ParticleEffect LandingSmoke = Smoke with
    {
        Bursts = [new(14)],
        Shape = EmissionShape.Ring,
        ShapeScale = new(1.8f, 0.3f),
        Direction = (-10, 190),
        Speed = (1.5f, 3.5f),
        Drag = 3.5f,
        Size = (0.6f, 1.1f),
    };

    /// <summary>
    /// Bursts is emptied because Smoke's 22 would otherwise carry over into the loop. At 40 a
    /// second, living 0.35 to 0.7 seconds, about 14 to 28 puffs are in the air at once.
    /// </summary>
    public static readonly ParticleEffect DrillDust = Smoke with
    {
        Loop = true,
        Duration = 1,
        Bursts = [],
        Rate = 40,
        Lifetime = (0.35f, 0.7f),
        Size = (0.8f, 1.5f),
        LeavesTrail = true,
    };

    /// <summary>
    /// Positive gravity pulls the pieces down again after their upward throw, where Smoke's
    /// negative value lifts.
    /// </summary>
    public static readonly ParticleEffect FallingRubble = new()
    {
        Sprites = Rubble,
        Duration = 0.1f,
        Bursts = [new(14)],
        Lifetime = (0.7f, 1.1f),
        Direction = (40, 140),
        Speed = (2, 6),
        Gravity = 16,
        Size = (0.25f, 0.5f),
        Rotation = (0, 360),
        Spin = (-400, 400),
    };

    public static readonly ParticleEffect DrillChips = FallingRubble with
    {
        Loop = true,
        Duration = 1,
        Bursts = [],
        Rate = 20,
        LeavesTrail = true,
    };

    /// <summary>
    /// Spawns across the storey's full width of 9.6, at 3.4 - 0.2 = 3.2 above the emitter, which
    /// therefore belongs at floor level.
    /// </summary>
    public static readonly ParticleEffect LevelUpChips = FallingRubble with
    {
        Bursts = [new(6)],
        ShapePosition = new(0, Site.Room.Y - 0.2f),
        ShapeScale = new(Site.Room.X, 0.2f),
        Speed = (0.5f, 2.5f),
        Lifetime = (0.5f, 0.7f),
        Size = (0.18f, 0.34f),
    };

    /// <summary>The stars that a knocked truck sees.</summary>
    public static readonly ParticleEffect Knock = FallingRubble with
    {
        Sprites = [Sprite.Get("effects/star"), Sprite.Get("effects/spark")],
        Colors = [Palette.Sun, Color.White],
        PlayOnEnable = true,
        Bursts = [new(9)],
        Lifetime = (0.35f, 0.55f),
        Direction = (0, 360),
        Speed = (5, 9),
        Drag = 5,
        Gravity = 4,
        Size = (0.4f, 0.7f),
    };

    public static ParticleSystem InFront(ParticleEffect effect) => ParticleSystem.InWorld(effect, SortingLayers.Effect);
}
