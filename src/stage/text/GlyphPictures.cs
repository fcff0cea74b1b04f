using SkiaSharp;

namespace Stage;

/// <summary>
/// White pictures of glyphs, with or without their outline, that the batch tints. Text at rest is drawn from pictures
/// made at its very size and at a quarter pixel's offset, and so looks as Skia draws it; text that is growing,
/// shrinking or turning shares pictures made at a few sizes, which Skia would otherwise draw anew for every frame.
/// </summary>
sealed class GlyphPictures
{
    const int LargestStep = 16;

    // Steps of an ink's lightness that Skia tells apart when it draws letters.
    const int InkSteps = 8;

    // A window that is resized again and again must not keep every size it has been.
    const int MostKept = 30000;

    // What is larger is drawn on a surface of its own.
    const int ScratchSide = 256;

    readonly Dictionary<(Face, ushort, int, float), (Raster?, Rect)> _stretched = [];
    readonly Dictionary<(Face, ushort, float, float, float, int, SKColor), (Raster?, Vector2)> _exact = [];
    readonly SKSurface _scratch = SKSurface.Create(new SKImageInfo(ScratchSide, ScratchSide));
    readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint _whitening = new() { Color = SKColors.White, BlendMode = SKBlendMode.SrcIn };

    // Building a blob empties the builder for the next one.
    readonly SKTextBlobBuilder _builder = new();
    readonly Dictionary<SKColor, SKColor> _inkSteps = [];
    byte[][]? _greyLetters;

    /// <summary>Counts the times that the exact pictures were let go, so that nothing draws one that is gone.</summary>
    public int Generation { get; private set; }

    /// <summary>The outline and the bounds are in font sizes. A blank has no picture.</summary>
    public (Raster? Picture, Rect Bounds) Find(Glyph glyph, float pixels, float outline)
    {
        var step = Math.Clamp(Raster.StepOf(pixels), 0, LargestStep);
        var key = (glyph.Face, glyph.Id, step, outline);
        if (_stretched.TryGetValue(key, out var found))
            return found;
        var font = glyph.Face.At(Raster.ScaleOf(step));
        if (Draw(glyph.Id, font, 1, outline, Vector2.Zero, SKColors.White) is not ({ } picture, var box))
            return _stretched[key] = default;
        return _stretched[key] = (
            picture,
            new(new Vector2(box.Left, -box.Bottom) / font.Size, new Vector2(box.Width, box.Height) / font.Size)
        );
    }

    /// <summary>
    /// The glyph of a font of <paramref name="size"/> seen <paramref name="scale"/> times larger, its origin
    /// <paramref name="quarters"/> (x + 4y) quarter pixels right of and below a pixel's corner; with where the picture's
    /// corner lies from that pixel's. Skia makes dark letters thinner than light ones, so the picture is made for the
    /// <paramref name="ink"/> it will be tinted with. Null for a picture not yet made when <paramref name="budget"/>
    /// allows no more.
    /// </summary>
    public (Raster? Picture, Vector2 Corner)? Find(
        Glyph glyph,
        float size,
        float scale,
        float outline,
        int quarters,
        SKColor ink,
        ref int budget
    )
    {
        var font = glyph.Face.At(size);
        var key = (glyph.Face, glyph.Id, font.Size, scale, outline, quarters, StepOf(ink));
        if (_exact.TryGetValue(key, out var found))
            return found;
        if (budget <= 0)
            return null;
        budget--;
        if (_exact.Count >= MostKept)
            Forget();
        var phase = new Vector2(quarters % 4, quarters / 4) / 4;
        var (picture, box) = Draw(glyph.Id, font, scale, outline, phase, key.Item7);
        return _exact[key] = (picture, new(box.Left, box.Top));
    }

    /// <summary>
    /// Draws the font's glyph <paramref name="scale"/> times larger, as Skia would through a canvas's matrix: a font made
    /// at the larger size would be emboldened otherwise. Once on the atlas, the picture lets go of its pixels, and is
    /// drawn the same way again if they are ever needed.
    /// </summary>
    (Raster?, SKRectI) Draw(ushort id, SKFont font, float scale, float outline, Vector2 phase, SKColor ink)
    {
        var (image, box) = DrawImage(id, font, scale, outline, phase, ink);
        return image == null
            ? default
            : (new(image, () => DrawImage(id, font, scale, outline, phase, ink).Image!), box);
    }

    (SKImage? Image, SKRectI Box) DrawImage(
        ushort id,
        SKFont font,
        float scale,
        float outline,
        Vector2 phase,
        SKColor ink
    )
    {
        font.MeasureText([id], out var bounds);
        if (bounds.IsEmpty)
            return default;
        var reach = outline * font.Size + 1 / scale;
        var inked = SKRect.Inflate(bounds, reach, reach);
        var box = SKRectI.Ceiling(
            new(inked.Left * scale, inked.Top * scale, inked.Right * scale, inked.Bottom * scale),
            outwards: true
        );
        box.Right++;
        box.Bottom++;

        _builder.AddRun([id], font);
        using var blob = _builder.Build();
        (_paint.IsStroke, _paint.StrokeWidth, _paint.Color) = (outline > 0, 2 * outline * font.Size, ink);
        var fits = box.Width <= ScratchSide && box.Height <= ScratchSide;
        using var own = fits ? null : SKSurface.Create(new SKImageInfo(box.Width, box.Height));
        var surface = own ?? _scratch;
        surface.Canvas.Save();
        surface.Canvas.ClipRect(new(0, 0, box.Width, box.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Restore();
        surface.Canvas.Save();
        surface.Canvas.Translate(phase.X - box.Left, phase.Y - box.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawText(blob, 0, 0, _paint);
        surface.Canvas.Restore();
        surface.Canvas.DrawRect(0, 0, box.Width, box.Height, _whitening);
        return (fits ? surface.Snapshot(new SKRectI(0, 0, box.Width, box.Height)) : surface.Snapshot(), box);
    }

    /// <summary>
    /// Skia thins or thickens letters by a few steps of their ink's lightness, so inks of one step share their pictures.
    /// Each ink is drawn in a test letter once and known by the grey whose letter it matches; an ink that matches none
    /// keeps pictures of its own.
    /// </summary>
    SKColor StepOf(SKColor ink)
    {
        ink = ink.WithAlpha(255);
        if (_inkSteps.TryGetValue(ink, out var step))
            return step;
        // A colour that is tweened would otherwise keep every shade it passed through.
        if (_inkSteps.Count >= MostKept)
            _inkSteps.Clear();
        var greys = Greys();
        var letter = TestLetter(ink);
        step = ink;
        for (var i = 0; letter != null && i < greys.Length; i++)
            if (letter.AsSpan().SequenceEqual(greys[i]))
                step = Grey(i);
        return _inkSteps[ink] = step;
    }

    // Where the test letter does not tell all the steps apart, no inks share.
    byte[][] Greys()
    {
        if (_greyLetters != null)
            return _greyLetters;
        var letters = new byte[InkSteps][];
        for (var i = 0; i < InkSteps; i++)
        {
            if (TestLetter(Grey(i)) is not { } letter)
                return _greyLetters = [];
            letters[i] = letter;
            for (var j = 0; j < i; j++)
                if (letters[j].AsSpan().SequenceEqual(letter))
                    return _greyLetters = [];
        }
        return _greyLetters = letters;
    }

    static SKColor Grey(int step) => new((byte)(16 + 32 * step), (byte)(16 + 32 * step), (byte)(16 + 32 * step));

    byte[]? TestLetter(SKColor ink)
    {
        var glyph = Fonts.Find('g');
        if (glyph.Id == 0 || Draw(glyph.Id, glyph.Face.At(17), 1.3f, 0, new(0.25f, 0.5f), ink) is not ({ } picture, _))
            return null;
        using (picture)
        using (var pixels = picture.Image.PeekPixels())
            return pixels.GetPixelSpan().ToArray();
    }

    void Forget()
    {
        foreach (var (picture, _) in _exact.Values)
            picture?.Dispose();
        _exact.Clear();
        Generation++;
    }
}
