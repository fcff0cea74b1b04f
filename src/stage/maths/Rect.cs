namespace Stage;

/// <summary>An upright rectangle, given by its lower-left corner. As everywhere in Stage, y runs upwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The shared part; its size is negative where the two do not meet.</summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Shrink(Edges by) => new(X + by.Left, Y + by.Bottom, Width - by.Horizontal, Height - by.Vertical);

    /// <summary>The upright rectangle that holds this one after the transformation.</summary>
    public Rect Transform(in Matrix3x2 m) =>
        Around(
            Vector2.Transform(Center, m),
            new(Math.Abs(m.M11 * Width) + Math.Abs(m.M21 * Height), Math.Abs(m.M12 * Width) + Math.Abs(m.M22 * Height))
        );
}
