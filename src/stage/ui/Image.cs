namespace Stage;

public enum ImageMode
{
    /// <summary>Sliced if the sprite has borders, otherwise as large as fits without distortion.</summary>
    Auto,
    Stretched,
    Tiled,

    /// <summary>Shows <see cref="Image.FillAmount"/> of it, clockwise from the top.</summary>
    Radial,

    /// <summary>Shows <see cref="Image.FillAmount"/> of it, from the left.</summary>
    Horizontal,
}

/// <summary>A sprite in the UI. Without a sprite it draws nothing; <see cref="Box"/> is the plain rectangle.</summary>
public class Image(Sprite? sprite = null) : Graphic, IMeasured
{
    public Sprite? Sprite
    {
        get;
        set
        {
            var resized = field?.PixelSize != value?.PixelSize;
            field = value;
            if (resized && IsRunning)
                Layout.ContentChanged(Object);
        }
    } = sprite;

    public ImageMode Mode { get; set; }

    /// <summary>Scales the borders of a sliced sprite and the tiles of a tiled one.</summary>
    public float PixelSize { get; set; } = 1;

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Its alpha says how far the picture is blended towards this colour.</summary>
    public Color Overlay { get; set; }

    Vector2 NaturalSize => Sprite != null && Sprite.Border == default ? Sprite.PixelSize : default;

    public void SetNativeSize() => Object.SizeDelta = Sprite?.PixelSize ?? default;

    float IMeasured.MeasureWidth() =>
        Object.FixedSize.Y > 0 && NaturalSize.Y > 0
            ? NaturalSize.X * Object.FixedSize.Y / NaturalSize.Y
            : NaturalSize.X;

    float IMeasured.MeasureHeight(float width) =>
        NaturalSize.X > 0 ? NaturalSize.Y * Math.Min(1, width / NaturalSize.X) : 0;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var rect = Object.Rect;
        switch (Mode)
        {
            case ImageMode.Auto when Sprite.Border != default:
                painter.DrawSliced(Sprite, rect, PixelSize, Color, Overlay);
                break;
            case ImageMode.Auto:
                var fit = rect.Size / Sprite.PixelSize;
                painter.DrawSprite(
                    Sprite,
                    Rect.Around(rect.Center, Sprite.PixelSize * Math.Min(fit.X, fit.Y)),
                    Color,
                    Overlay
                );
                break;
            case ImageMode.Tiled:
                painter.DrawTiled(Sprite, rect, PixelSize, Color, Overlay);
                break;
            case ImageMode.Radial when FillAmount < 1:
                painter.DrawRadial(Sprite, rect, FillAmount, Color);
                break;
            default:
                painter.DrawSprite(Sprite, rect, Color, Overlay, Mode == ImageMode.Horizontal ? FillAmount : 1);
                break;
        }
    }
}
