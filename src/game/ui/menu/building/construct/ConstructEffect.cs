/*
 * Defines the effect that ConstructButton spawns by name after a purchase: one entity with two
 * particle bursts that play as soon as it is enabled.
 */
namespace TorvakGym;

/// <summary>The notes and bricks that burst from the button when a construct level is bought.</summary>
static class ConstructEffect
{
    public static readonly Template Template = new("LEVELUP_WITHMONEY", () =>
        new EffectEntity().Holding(ParticleSystem.InWorld(Debris), ParticleSystem.InWorld(Sparks))
    );

    /// <summary>
    /// Thrown in a fan centred on 90 degrees. At speed 12 against gravity 26 a piece peaks after
    /// about 0.46 s, so it is falling before its life ends.
    /// </summary>
    static ParticleEffect Debris =>
        new()
        {
            Sprites = [Sprite.Get("icons/cash"), Sprite.Get("icons/cash"), Sprite.Get("effects/brick")],
            PlayOnEnable = true,
            Bursts = [new(4)],
            Lifetime = (0.55f, 0.85f),
            Speed = (7, 12),
            Direction = (20, 160),
            Gravity = 26,
            Size = (0.5f, 0.75f),
            Spin = (-360, 360),
        };

    /// <summary>
    /// Slowed by drag instead of gravity, and gone by 0.5 s, before the first debris.
    /// </summary>
    static ParticleEffect Sparks =>
        new()
        {
            Sprites = [Sprite.Get("effects/star"), Sprite.Get("effects/spark")],
            Colors = [Palette.Sun, Color.White],
            PlayOnEnable = true,
            Bursts = [new(6)],
            Lifetime = (0.3f, 0.5f),
            Speed = (7, 13),
            Drag = 5,
            Size = (0.25f, 0.45f),
        };
}
