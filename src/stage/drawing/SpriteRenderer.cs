namespace Stage;

public enum SpriteMode
{
    Simple,

    /// <summary>The borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>The borders keep their size and the middle repeats, from the lower left.</summary>
    Tiled,
}

/// <summary>A sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    Vector2? _size;

    public Sprite? Sprite { get; set; } = sprite;
    public SpriteMode Mode { get; set; }

    /// <summary>In world units; the sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? default;
        set => _size = value;
    }

    /// <summary>How far it is blended towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>The share of a simple sprite that is shown, from its left edge.</summary>
    public float Reveal { get; set; } = 1;

    internal override bool IsBlank => Sprite == null;

    public override Rect LocalBounds => Sprite == null ? default : new(-Sprite.Pivot * Size, Size);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var overlay = Color.White.WithAlpha(Flash);
        if (Mode == SpriteMode.Simple)
            painter.DrawSprite(Sprite, LocalBounds, Color, overlay, Reveal);
        else if (Mode == SpriteMode.Sliced)
            painter.DrawSliced(Sprite, LocalBounds, 1 / Sprite.PixelsPerUnit, Color, overlay);
        else
            painter.DrawTiled(Sprite, LocalBounds, 1 / Sprite.PixelsPerUnit, Color, overlay);
    }
}
