/*
 * Defines the settings of the particle effects played around a member, each built once in a static
 * initializer and then shared. Initializers run from top to bottom, so a value must stand above
 * whatever reads it: Twinkle comes before Sparks and Flames, and Flames before Embers. Moved below
 * its reader, it would still be null when read.
 */
namespace TorvakGym;

/// <summary>The effects around a member, measured from the middle of the body.</summary>
static class MemberParticles
{
    static readonly Curve Twinkle = Curve.Smooth((0, 0.3f), (0.25f, 1), (1, 0.2f));

    /// <summary>
    /// One sprite that grows from a fifth of its size to full in the first 15% of its life, about
    /// 0.23 seconds, and turns 40 × 1.5 = 60 degrees before it goes.
    /// </summary>
    public static readonly ParticleEffect Rays = new()
    {
        Sprites = [Sprite.Get("effects/rays")],
        Colors = [Palette.Sun],
        Bursts = [new(1)],
        Lifetime = 1.5f,
        Size = 6,
        Spin = 40,
        SizeOverLife = Curve.Smooth((0, 0.2f), (0.15f, 1)),
    };

    /// <summary>
    /// Two rings, the second 0.12 seconds behind the first, so the whole effect lasts 0.12 + 0.45 =
    /// 0.57 seconds. Each holds its alpha for 30% of its life and then fades out as it reaches full
    /// size.
    /// </summary>
    public static readonly ParticleEffect Shockwave = new()
    {
        Sprites = [Sprite.Get("effects/ring")],
        Colors = [Color.White],
        Bursts = [new(1), new(1, Time: 0.12f)],
        Lifetime = 0.45f,
        Size = 4.4f,
        SizeOverLife = Curve.Linear((0, 0.2f), (0.4f, 0.75f), (1, 1)),
        AlphaOverLife = Curve.Linear((0.3f, 1), (1, 0)),
    };

    public static readonly ParticleEffect Confetti = new()
    {
        Sprites = [Sprite.Get("effects/confetti"), Sprite.Get("effects/star"), Sprite.Get("effects/streamer")],
        Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky],
        Bursts = [new(50)],
        Lifetime = (1, 1.6f),
        Speed = (4, 11),
        Drag = 2.5f,
        Gravity = 4,
        Size = (0.2f, 0.42f),
        Rotation = (0, 360),
        Spin = (-400, 400),
    };

    public static readonly ParticleEffect Sparks = new()
    {
        Sprites = [Sprite.Get("effects/spark"), Sprite.Get("effects/star")],
        Colors = [Palette.Sun, Color.White],
        Bursts = [new(10)],
        Shape = EmissionShape.Ring,
        ShapeScale = new(1, 1.4f),
        Lifetime = (0.4f, 0.7f),
        Speed = (2, 4.5f),
        Drag = 4,
        Size = (0.3f, 0.5f),
        Spin = (-200, 200),
        SizeOverLife = Twinkle,
    };

    public static readonly ParticleEffect Arrows = new()
    {
        Sprites = [Sprite.Get("effects/arrow_up")],
        Colors = [Palette.Mint, Palette.Leaf],
        Bursts = [new(3), new(2, Time: 0.1f)],
        ShapePosition = new(0, -0.4f),
        ShapeScale = new(1.8f, 1),
        Lifetime = (0.5f, 0.7f),
        Direction = 90,
        Speed = (2, 3),
        Size = (0.35f, 0.5f),
    };

    /// <summary>
    /// Runs until stopped, because it loops. Gravity is negative, the reverse of the confetti's, so
    /// the flames gather speed upwards.
    /// </summary>
    public static readonly ParticleEffect Flames = new()
    {
        Sprites = [Sprite.Get("effects/droplet")],
        Colors = [Palette.Coral, Palette.Sun, Color.Lerp(Palette.Coral, Palette.Sun, 0.5f)],
        Loop = true,
        Rate = 42,
        ShapePosition = new(0, -0.35f),
        ShapeScale = new(1.4f, 0.8f),
        Lifetime = (0.5f, 0.8f),
        Direction = (80, 100),
        Speed = (1.2f, 2),
        Gravity = -2,
        Size = (0.7f, 1.1f),
        SizeOverLife = Twinkle,
    };

    /// <summary>
    /// Copies Flames, so a change there to the loop, area, lifetime or motion changes the embers
    /// too.
    /// </summary>
    public static readonly ParticleEffect Embers = Flames with
    {
        Sprites = [Sprite.Get("effects/spark")],
        Colors = [Palette.Sun, Color.White],
        Rate = 9,
        Size = (0.2f, 0.34f),
    };
}
