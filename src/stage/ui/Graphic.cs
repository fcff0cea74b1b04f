namespace Stage;

/// <summary>Something that a canvas draws in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Touches stop here, also while it is transparent, and so never reach the world.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>How far beyond its rectangle it still takes touches.</summary>
    public float TouchMargin { get; set; }

    /// <summary>What it covers in its object's space. Nothing is drawn while this is out of sight.</summary>
    protected internal virtual Rect DrawnRect => Object.Rect;

    /// <summary>Draws in its object's space, in pixels.</summary>
    protected internal abstract void Draw(Painter painter);
}
