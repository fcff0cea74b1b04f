/*
 * Combines two world particle systems into one pooled effect. Both play on enable, so activating
 * the object again is enough to replay them, and the caller has just to set the position.
 */
namespace TorvakGym;

/// <summary>The ring and the stars at the place where a reward is paid.</summary>
public sealed class RewardEffectEntity : EffectEntity
{
    public static readonly Template Template = new("REWARDEFFECT", () => new RewardEffectEntity());

    /// <summary>
    /// One particle that lives 0.4 seconds. Its size curve climbs quickly to 0.8 and slowly to 1,
    /// while the alpha curve starts to fall at 0.3.
    /// </summary>
    static readonly ParticleEffect Ring = new()
    {
        Sprites = [Sprite.Get("effects/ring")],
        Colors = [Palette.Sun],
        PlayOnEnable = true,
        Bursts = [new(1)],
        Lifetime = 0.4f,
        Size = 3.6f,
        SizeOverLife = Curve.Linear((0, 0.2f), (0.4f, 0.8f), (1, 1)),
        AlphaOverLife = Curve.Linear((0.3f, 1), (1, 0)),
    };

    /// <summary>
    /// A single burst of 22 particles that live 0.5 to 0.9 seconds, so they outlast the ring.
    /// </summary>
    static readonly ParticleEffect Stars = new()
    {
        Sprites = [Sprite.Get("effects/star"), Sprite.Get("effects/spark"), Sprite.Get("effects/confetti")],
        Colors = [Palette.Sun, Palette.Sun, Palette.Coral, Palette.Mint, Palette.Sky],
        PlayOnEnable = true,
        Bursts = [new(22)],
        Lifetime = (0.5f, 0.9f),
        Speed = (4, 11),
        Drag = 4,
        Gravity = 5,
        Size = (0.25f, 0.55f),
        Spin = (-300, 300),
    };

    RewardEffectEntity() => this.Holding(ParticleSystem.InWorld(Ring), ParticleSystem.InWorld(Stars));
}
