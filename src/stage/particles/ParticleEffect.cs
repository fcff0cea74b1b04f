namespace Stage;

/// <summary>A value drawn anew for each particle. Write a number for a fixed one, or (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>That many particles at once, that many seconds into the effect.</summary>
public readonly record struct Burst(int Count, float Time = 0);

public enum EmissionShape
{
    Box,
    Disc,
    Ring,
}

/// <summary>
/// The recipe of a <see cref="ParticleSystem"/>. Lengths are in the object's own units: world units in the world,
/// pixels in UI. Angles are degrees anticlockwise from the right.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle takes one at random.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Seconds of emission.</summary>
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }
    public bool PlayOnEnable { get; init; }
    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    /// <summary>Particles a second, on top of the bursts.</summary>
    public float Rate { get; init; }
    public int MaxParticles { get; init; } = 200;

    public EmissionShape Shape { get; init; }
    public Vector2 ShapePosition { get; init; }

    /// <summary>The shape's whole width and height; zero is a point.</summary>
    public Vector2 ShapeScale { get; init; }

    /// <summary>Particles stay where they were born when the object moves on.</summary>
    public bool LeavesTrail { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>A particle born on a disc or ring lies on the side towards which it flies.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away: 1 leaves about a third of it after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height follows from the sprite.</summary>
    public Spread Size { get; init; } = 1;
    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the sprite's right-hand side towards where the particle is going.</summary>
    public bool FacesMotion { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));
    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.7f, 1), (1, 0));
}
