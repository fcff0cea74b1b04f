namespace Stage;

struct Particle
{
    public Sprite Sprite;
    public Color Color;

    /// <summary>Where in the world the emitter was at birth.</summary>
    public Vector2 Origin;

    /// <summary>From the emitter, in its units.</summary>
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Lifetime;

    /// <summary>The share of the lifetime that has passed.</summary>
    public float Age;
}
