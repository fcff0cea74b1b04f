namespace Stage;

/// <summary>Has a place in the drawing order: by layer, then order, then hierarchy order.</summary>
public abstract class Sorted : Component
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
}

/// <summary>Everything on and below its object is drawn together, at the group's place in the order.</summary>
public sealed class SortingGroup : Sorted
{
    /// <summary>A part of the world that something opaque will be drawn over, and where the group need not be.</summary>
    public Func<Rect?>? Covered { get; set; }
}

/// <summary>Something that cameras draw in the world.</summary>
public abstract class Renderer : Sorted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What it covers in its object's space. Nothing is drawn while this is off screen.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transform(Object.ToWorld);

    /// <summary>Has nothing to draw at all, and so need not even be sorted.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>Is blank, and will regather its object once it is not, and so need not even be gathered.</summary>
    internal virtual bool IsBlankUntilRegathered => false;

    /// <summary>Draws in its object's space, in world units.</summary>
    protected internal abstract void Draw(Painter painter);
}
