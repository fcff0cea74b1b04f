namespace Stage;

/// <summary>A distance for each side of a rectangle: padding, or the borders of a sliced sprite.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;

    public static implicit operator Edges(float all) => new(all, all);
}
