namespace TorvakGym;

/// <summary>The burst of stars that celebrates a level-up. Overlay it where the burst should start.</summary>
public sealed class ColorUIParticleDisplay : Component
{
    static readonly ParticleEffect Stars = new()
    {
        Sprites = [Sprite.Get("effects/star"), Sprite.Get("effects/spark")],
        Duration = 0.1f,
        Bursts = [new(14)],
        Shape = EmissionShape.Disc,
        ShapeScale = new(80),
        Lifetime = (0.45f, 0.8f),
        Speed = (350, 800),
        Drag = 4,
        Gravity = 300,
        Size = (32, 64),
        Spin = (-240, 240),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 0.3f)),
    };

    readonly ParticleSystem _Part;
    Tween? _tween;

    /// <param name="effect">In pixels, with white sprites if it is to be coloured.</param>
    public ColorUIParticleDisplay(ParticleEffect? effect = null)
    {
        _Part = ParticleSystem.InUi(effect ?? Stars).Floating().Hidden();
        _Part.StartColor = effect == null ? Palette.Sun : Color.White;
        _Part.Add(this);
    }

    public float lifeTime { get; init; } = 3;

    public void Play()
    {
        Object.Active = true;
        _Part.Restart();
        _tween?.Kill();
        _tween = Tween.Delay(lifeTime, Stop).RealTime().For(this);
    }

    public void Play(Color color)
    {
        _Part.StartColor = color;
        Play();
    }

    public void Stop() => Object.Active = false;
}
