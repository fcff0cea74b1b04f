using SkiaSharp;

namespace Stage;

/// <summary>
/// White pictures of glyphs, for text that is growing, shrinking or turning. Skia would draw every glyph of it anew
/// for each frame's size.
/// </summary>
sealed class GlyphPictures
{
    const int LargestStep = 16;

    readonly Dictionary<(Face, ushort, int, float), (Raster?, Rect)> _kept = [];

    /// <summary>The outline and the bounds are in font sizes. A blank has no picture.</summary>
    public (Raster? Picture, Rect Bounds) Find(Glyph glyph, float pixels, float outline)
    {
        var step = Math.Clamp(Raster.StepOf(pixels), 0, LargestStep);
        var key = (glyph.Face, glyph.Id, step, outline);
        return _kept.TryGetValue(key, out var found) ? found : _kept[key] = Draw(glyph, Raster.ScaleOf(step), outline);
    }

    static (Raster?, Rect) Draw(Glyph glyph, float pixels, float outline)
    {
        var font = glyph.Face.At(pixels);
        font.MeasureText([glyph.Id], out var ink);
        if (ink.IsEmpty)
            return default;
        var reach = outline * font.Size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, reach, reach), outwards: true);

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], font);
        using var blob = builder.Build();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            IsStroke = outline > 0,
            StrokeWidth = 2 * outline * font.Size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height));
        surface.Canvas.DrawText(blob, -box.Left, -box.Top, paint);
        return (
            new(surface.Snapshot()),
            new(new Vector2(box.Left, -box.Bottom) / font.Size, new Vector2(box.Width, box.Height) / font.Size)
        );
    }
}
