namespace Stage;

/// <summary>A window onto an endlessly repeated sprite.</summary>
public sealed class RawImage(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part shown, in copies of the sprite.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.DrawRepeated(Sprite, Object.Rect, UvRect, Color);
    }
}
