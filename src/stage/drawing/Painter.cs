using SkiaSharp;

namespace Stage;

/// <summary>
/// Draws in the space of the object being drawn, y upwards. A tint multiplies the picture; an overlay's alpha says how
/// far the picture is blended towards its colour.
/// </summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const int NewGlyphsEachFrame = 48;

    // A box that grows as a popup opens would otherwise make a square for each of its sizes; Skia draws it meanwhile.
    const int NewCornersEachFrame = 4;

    const float PastCentre = 1 / 16f;

    readonly SKPaint _paint = new();
    readonly SKPaint _shapePaint = new() { IsAntialias = true };
    readonly SKPaint _textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly List<Text> _waitingTexts = [];
    readonly TintFilters _filters = new();
    readonly QuadBatch _batch = new();
    readonly QuadBatch _alone = new(1);
    readonly Rehearsal _rehearsal = new();
    readonly GlyphPictures _glyphs = new();
    readonly RoundCorners _corners = new();
    readonly GradientStrip _gradient = new();
    readonly List<Clip> _clips = [];
    SKCanvas _canvas = null!;
    Atlas? _atlas;
    Atlas? _batchSheet;
    SKColorFilter? _filter;
    int _savedAt;
    long _drawnInFrame = -1;

    // The device pixels that may be drawn on. An upright rectangular clip cuts the batch's quads on the processor, and
    // reaches the canvas only once something outside the batch is drawn within it.
    SKRectI _cut;
    bool _cutOnCanvas;
    Color _cover;
    Matrix3x2 _screenToDevice;
    Matrix3x2 _worldToDevice;
    Matrix3x2 _toWorld;
    Matrix3x2 _toDevice;
    float _alpha;
    int _newGlyphs;
    int _newCorners;
    (Matrix3x2 ToDevice, Color Tint, Color Overlay) _brush;

    internal Painter() { }

    /// <summary>Pictures drawn in the latest frame.</summary>
    public static int SpritesDrawn { get; private set; }

    /// <summary>Drawing calls handed to Skia in the latest frame: each batch, and each picture, shape or text outside one.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>The part of the world that can still be seen, inside the camera and any masks.</summary>
    internal Rect View { get; private set; }

    /// <summary>Stretches the sprite over a rectangle, or only its left part up to <paramref name="reveal"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, Color overlay = default, float reveal = 1)
    {
        if (reveal <= 0 || Prepare(sprite, rect, _toDevice, tint, overlay) is not { } image)
            return;
        var shown = new SKRect(0, 0, image.Width * Math.Min(reveal, 1), image.Height);
        Copy(image, shown, shown);
    }

    /// <summary>Draws the sprite's <see cref="Sprite.Bounds"/> (world units, around its pivot) through a transformation.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint, Color overlay = default)
    {
        if (Prepare(sprite, sprite.Bounds, placement * _toDevice, tint, overlay) is { } image)
            Copy(image);
    }

    /// <summary>One pixel of the sprite's borders is <paramref name="pixel"/> long, or less where they would not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float pixel, Color tint, Color overlay = default)
    {
        var border = sprite.Border;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        pixel = Math.Min(pixel, Math.Min(rect.Width / border.Horizontal, rect.Height / border.Vertical));
        var size = sprite.PixelSize * pixel;
        if (Prepare(sprite, new(rect.X, rect.Top - size.Y, size.X, size.Y), _toDevice, tint, overlay) is not { } image)
            return;
        var texels = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        var (left, top) = ((int)(border.Left * texels.X), (int)(border.Top * texels.Y));
        var middle = new SKRectI(
            left,
            top,
            Math.Max(left + 1, image.Width - (int)(border.Right * texels.X)),
            Math.Max(top + 1, image.Height - (int)(border.Bottom * texels.Y))
        );
        var target = rect.Size / pixel * texels;
        if (_atlas != null)
            CopyNinePatch(image, middle, target);
        else
        {
            DrawCalls++;
            _canvas.DrawImageNinePatch(
                image.Image,
                middle,
                new(0, 0, target.X, target.Y),
                SKFilterMode.Linear,
                LoadPaint()
            );
        }
    }

    public void DrawTiled(Sprite sprite, Rect rect, float pixel, Color tint, Color overlay = default)
    {
        if (!Matrix3x2.Invert(_toWorld, out var toLocal))
            return;
        var size = sprite.PixelSize * pixel;
        if (Prepare(sprite, new(rect.Min, size), _toDevice, tint, overlay) is not { } image)
            return;
        var seen = View.Transform(toLocal);
        var (from, to, extent) = ((seen.Min - rect.Min) / pixel, (seen.Max - rect.Min) / pixel, rect.Size / pixel);
        var texels = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        var border = sprite.Border;
        for (var y = new Tiles(extent.Y, sprite.PixelSize.Y, border.Bottom, border.Top); y.Next(from.Y, to.Y); )
        for (var x = new Tiles(extent.X, sprite.PixelSize.X, border.Left, border.Right); x.Next(from.X, to.X); )
            Copy(image, Cell(x.Source, y.Source, x.Length, y.Length), Cell(x.Target, y.Target, x.Length, y.Length));

        SKRect Cell(float x, float y, float width, float height) =>
            new(
                x * texels.X,
                image.Height - (y + height) * texels.Y,
                (x + width) * texels.X,
                image.Height - y * texels.Y
            );
    }

    /// <summary>Shows the part <paramref name="uv"/> of the endlessly repeated sprite; (0, 0, 1, 1) is one copy.</summary>
    public void DrawRepeated(Sprite sprite, Rect rect, Rect uv, Color tint)
    {
        var tile = rect.Size / uv.Size;
        if (Prepare(sprite, new(rect.Min - uv.Min * tile, tile), _toDevice, tint, default) is not { } image)
            return;
        LoadPaint().Shader = image.Repeated;
        DrawCalls++;
        _canvas.DrawRect(
            uv.X * image.Width,
            (1 - uv.Top) * image.Height,
            uv.Width * image.Width,
            uv.Height * image.Height,
            _paint
        );
        _paint.Shader = null;
    }

    /// <summary>Shows a share of the sprite, clockwise from twelve o'clock.</summary>
    public void DrawRadial(Sprite sprite, Rect rect, float share, Color tint)
    {
        if (share <= 0 || Prepare(sprite, rect, _toDevice, tint, default) is not { } image)
            return;
        var (width, height) = (image.Width, image.Height);
        LoadPaint().Shader = image.Repeated;
        _canvas.Save();
        _canvas.ClipRect(new(0, 0, width, height));
        DrawCalls++;
        _canvas.DrawArc(new(-width, -height, 2 * width, 2 * height), -90, 360 * share, useCenter: true, _paint);
        _paint.Shader = null;
        _canvas.Restore();
    }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (color.A * _alpha <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        cornerRadius = Math.Clamp(cornerRadius, 0, Math.Min(rect.Width, rect.Height) / 2);
        var (across, up) = (
            new Vector2(_toDevice.M11, _toDevice.M12).Length(),
            new Vector2(_toDevice.M21, _toDevice.M22).Length()
        );
        // A box thinner than a pixel would come out as wide as one, as a fill bar that has only just begun.
        if (
            _atlas != null
            && across > 0
            && Math.Abs(across - up) <= across / 100
            && Math.Min(rect.Width, rect.Height) * across >= 1
            && cornerRadius * across <= RoundCorners.Largest
            && _corners.Find(RoundCorners.Step(cornerRadius * across), ref _newCorners) is { } image
        )
        {
            FillFromCorners(image, rect, color, RoundCorners.Step(cornerRadius * across), across);
            return;
        }
        SetMatrix(_toDevice);
        _shapePaint.Color = color.WithAlpha(color.A * _alpha).ToSkia();
        DrawCalls++;
        _canvas.DrawRoundRect(rect.X, rect.Y, rect.Width, rect.Height, cornerRadius, cornerRadius, _shapePaint);
    }

    /// <summary>
    /// A rectangle of one colour whose alpha runs straight from stop to stop down its height, from the top (0) to the
    /// bottom (1). Its colours are the corners', so the driver fills it without reading any picture.
    /// </summary>
    public void FillGradient(Rect rect, Color color, ReadOnlySpan<(float At, float Alpha)> stops)
    {
        if (color.A * _alpha <= 0 || rect.Width <= 0 || rect.Height <= 0 || stops.Length < 2)
            return;
        SetMatrix(_toDevice);
        DrawCalls++;
        _gradient.Draw(_canvas, rect, color.WithAlpha(color.A * _alpha), stops);
    }

    /// <summary>Slices a rounded square made at the box's radius in device pixels, whose texels are device pixels.</summary>
    void FillFromCorners(Raster image, Rect rect, Color color, float radius, float scale)
    {
        var (margin, texel) = (RoundCorners.Margin, 1 / scale);
        var (width, height) = (image.Width * texel, image.Height * texel);
        Place(
            image,
            new(rect.X - margin * texel, rect.Top + margin * texel - height, width, height),
            _toDevice,
            color,
            default
        );
        var size = rect.Size * scale + new Vector2(2 * margin);

        // The corners run on to the middle texels' centres, which filtering leaves unblended as the sides stretch them;
        // where two corners meet, both stop halfway, within the straight part that every square has. They run a little
        // past the centres, which a box at whole pixels puts on pixel centres, where Skia, working in 64ths of a pixel,
        // would fill the pixel at which four cells meet more than once.
        var (across, up) = (
            Math.Min(image.Width / 2 - 0.5f + PastCentre, size.X / 2),
            Math.Min(image.Height / 2 - 0.5f + PastCentre, size.Y / 2)
        );
        CopyCells(
            image,
            [0, across, image.Width - across, image.Width],
            [0, up, image.Height - up, image.Height],
            [0, across, size.X - across, size.X],
            [0, up, size.Y - up, size.Y]
        );
    }

    /// <summary>
    /// The blob's y runs downwards, and its ink stays within <paramref name="extent"/>. With a stroke, only its edge is
    /// drawn. Text cannot join a batch, so it waits for the batch's end unless a picture comes to lie over it.
    /// </summary>
    internal void DrawText(SKTextBlob text, Rect extent, Color color, float stroke = 0) =>
        _waitingTexts.Add(
            new(
                text,
                Matrix3x2.CreateScale(1, -1) * _toDevice,
                extent.Transform(_toDevice).Grow(1),
                color.WithAlpha(color.A * _alpha).ToSkia(),
                stroke,
                _cutOnCanvas ? null : _cut
            )
        );

    /// <summary>Whether text in this space has changed its size or angle on the GPU since <paramref name="last"/>.</summary>
    internal bool IsReshaping(ref Vector4 last)
    {
        (var before, last) = (last, ShapeOf(_toDevice));
        return _atlas != null && !Same(last, before) && !Same(last, ShapeOf(_screenToDevice));

        static Vector4 ShapeOf(in Matrix3x2 m) => new(m.M11, m.M12, m.M21, m.M22);

        static bool Same(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-5f;
    }

    /// <summary>Whether text had better be drawn glyph by glyph, in the batch.</summary>
    internal bool Batches => _atlas != null;

    /// <summary>
    /// Draws the glyph from a kept picture of a nearby size, stretched. What is still growing towards its place shares
    /// the picture for its full size.
    /// </summary>
    internal void DrawGlyph(Glyph glyph, Vector2 origin, float size, Color color, float outline)
    {
        var scale = Math.Max(new Vector2(_toDevice.M11, _toDevice.M12).Length(), _screenToDevice.M11);
        if (_glyphs.Find(glyph, size * scale, outline) is not ({ } image, var bounds))
            return;
        Place(image, new(origin + bounds.Min * size, bounds.Size * size), _toDevice, color, default);
        Copy(image);
    }

    /// <summary>
    /// Adds to the run the glyph's picture made at the very size and place it is seen, which comes out as
    /// <see cref="DrawText"/> would draw it. False when it cannot be had in this frame, which makes only so many new
    /// pictures: a screen's first frame would otherwise make those of all its letters at once. Turned text never can:
    /// stretched and turned pictures close thin gaps within letters, so text that rests turned, as a stamp does, is
    /// Skia's to draw.
    /// </summary>
    internal bool AddGlyph(GlyphRun run, Glyph glyph, Vector2 origin, float size, Color color, float outline)
    {
        if (!IsUpright)
            return false;
        var (pixel, quarters) = Snapped(origin);
        var found = _glyphs.Find(glyph, size, _toDevice.M11, outline, quarters, color.ToSkia(), ref _newGlyphs);
        if (found is not var (picture, corner))
            return false;
        if (picture != null)
            run.Add(picture, pixel + corner, color.WithAlpha(color.A * _alpha));
        return true;
    }

    /// <summary>What decides the pictures of crisp glyphs and their places, besides the glyphs themselves.</summary>
    internal (Matrix3x2, float, int) GlyphSpace => (_toDevice, _alpha, _glyphs.Generation);

    /// <summary>For the letters of a label that does not keep its own, because it moves or changes.</summary>
    internal GlyphRun PassingRun { get; } = new();

    internal void Draw(GlyphRun run)
    {
        foreach (var (picture, corner, tint) in run.Glyphs)
        {
            _brush = (Matrix3x2.CreateTranslation(corner), tint, default);
            Copy(picture);
        }
    }

    bool IsUpright => _toDevice is { M12: 0, M21: 0, M11: > 0 } m && Math.Abs(m.M11 + m.M22) <= m.M11 / 1000;

    /// <summary>The pixel whose corner is nearest the origin on its left and above, and how many quarters lie between.</summary>
    (Vector2 Pixel, int Quarters) Snapped(Vector2 origin)
    {
        // Halfway between two quarters goes to the later one, as Skia places letters; rounding to even would not.
        var placed = Vector2.Transform(origin, _toDevice) * 4;
        var quarters = new Vector2(MathF.Floor(placed.X + 0.5f), MathF.Floor(placed.Y + 0.5f));
        var pixel = new Vector2(MathF.Floor(quarters.X / 4), MathF.Floor(quarters.Y / 4));
        var phase = quarters - pixel * 4;
        return (pixel, (int)phase.X + 4 * (int)phase.Y);
    }

    /// <summary>Has the coming frames rehearse, unseen, each way of drawing that a driver may compile on first use.</summary>
    internal void RehearseDrawing() => _rehearsal.Begin();

    /// <summary>
    /// Whether a rehearsal is under way in frames that are being drawn, one way a frame: with no sheet to draw the ways
    /// with, or no frame drawn of late, as without a window, there is none to wait for.
    /// </summary>
    internal bool IsRehearsing => _rehearsal.IsUnderway && _atlas != null && Frame.Count - _drawnInFrame <= 1;

    internal void Begin(SKCanvas canvas, float width, float height, Atlas? atlas)
    {
        (_newGlyphs, _newCorners) = (NewGlyphsEachFrame, NewCornersEachFrame);
        _canvas = canvas;
        _savedAt = canvas.Save();
        canvas.ClipRect(new(0, 0, width, height));
        (_cut, _cutOnCanvas, _cover) = (canvas.DeviceClipBounds, true, default);
        var m = canvas.TotalMatrix;
        _screenToDevice =
            new Matrix3x2(width / Screen.Width, 0, 0, -height / Screen.Height, 0, height)
            * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        _clips.Clear();
        _atlas = atlas;
        _atlas?.BeginFrame();
        _drawnInFrame = Frame.Count;
        SpritesDrawn = 0;
        DrawCalls = 0;
    }

    internal void End()
    {
        Flush();
        if (_atlas != null && _rehearsal.IsUnderway)
            _rehearsal.Next(_canvas, _atlas, _batch, _alone);
        _canvas.RestoreToCount(_savedAt);
    }

    internal void LookThrough(Camera camera)
    {
        View = camera.View;
        _worldToDevice =
            Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(camera.PixelsPerUnit) * _screenToDevice;
    }

    /// <summary>An opaque cover before anything else is drawn hides the covers before it, and waits to be drawn.</summary>
    internal void Cover(Color color)
    {
        if (color.A <= 0)
            return;
        if (color.A >= 1 && _batch.IsEmpty && _waitingTexts.Count == 0 && _cutOnCanvas && _clips.Count == 0)
        {
            _cover = color;
            return;
        }
        ApplyCut();
        Flush();
        DrawCalls++;
        _canvas.DrawColor(color.ToSkia(), SKBlendMode.SrcOver);
    }

    internal void Enter(SceneObject item, float alpha)
    {
        _toWorld = item.ToWorld;
        _toDevice = _toWorld * _worldToDevice;
        _alpha = alpha;
    }

    internal void PushClip(Rect rect, float cornerRadius)
    {
        var outer = View;
        View = View.Intersect(rect.Transform(_toWorld));
        if (cornerRadius <= 0 && IsAxisAligned(_toDevice))
        {
            // As Skia clips without antialiasing: to the pixels whose centres lie inside.
            var area = rect.Transform(_toDevice);
            _clips.Add(new(outer, _cut, _cutOnCanvas, Saved: false));
            var pixels = new SKRectI(Round(area.X), Round(area.Y), Round(area.Right), Round(area.Top));
            (_cut, _cutOnCanvas) = (SKRectI.Intersect(_cut, pixels), false);
            return;
        }
        SetMatrix(_toDevice);
        _clips.Add(new(outer, _cut, _cutOnCanvas, Saved: true));
        _canvas.Save();
        var box = new SKRect(rect.X, rect.Y, rect.Right, rect.Top);
        if (cornerRadius > 0 && IsUniformlyScaled(_toDevice))
        {
            // Mapped by Skia, the corners come out a hair apart from side to side, which it clips with a program of
            // its own; mapped here, they are one circle, as the rehearsal clips.
            var area = rect.Transform(_toDevice);
            var device = new SKRect(area.X, area.Y, area.Right, area.Top);
            var radius = Math.Min(cornerRadius * Math.Abs(_toDevice.M11), Math.Min(device.Width, device.Height) / 2);
            using var rounded = new SKRoundRect(device, radius);
            _canvas.ResetMatrix();
            _canvas.ClipRoundRect(rounded, antialias: true);
        }
        else if (cornerRadius > 0)
        {
            using var rounded = new SKRoundRect(box, cornerRadius);
            _canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
            _canvas.ClipRect(box);
    }

    internal void PushClip(SKRectI pixels)
    {
        _clips.Add(new(View, _cut, _cutOnCanvas, Saved: false));
        Matrix3x2.Invert(_worldToDevice, out var toWorld);
        View = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Transform(toWorld);
        (_cut, _cutOnCanvas) = (SKRectI.Intersect(_cut, pixels), false);
    }

    /// <summary>The pixels that can still be drawn on, and those of them that lie wholly in a part of the world.</summary>
    internal (SKRectI All, SKRectI Inside) PixelsOf(Rect world)
    {
        var (all, area) = (SKRectI.Intersect(_canvas.DeviceClipBounds, _cut), world.Transform(_worldToDevice));
        return (all, SKRectI.Intersect(all, SKRectI.Floor(new(area.X, area.Y, area.Right, area.Top), inwards: true)));
    }

    internal void PopClip()
    {
        var clip = _clips[^1];
        _clips.RemoveAt(_clips.Count - 1);
        View = clip.View;
        if (clip.Saved)
        {
            Flush();
            _canvas.Restore();
        }
        (_cut, _cutOnCanvas) = (clip.Cut, clip.CutOnCanvas);
    }

    /// <summary>Clips the canvas to the cut, for what is drawn outside the batch.</summary>
    void ApplyCut()
    {
        if (_cutOnCanvas)
            return;
        Flush();
        _canvas.Save();
        _canvas.ResetMatrix();
        _canvas.ClipRect(_cut);
        _clips[^1] = _clips[^1] with { Saved = true };
        _cutOnCanvas = true;
    }

    static int Round(float x) => (int)MathF.Floor(x + 0.5f);

    static bool IsAxisAligned(in Matrix3x2 m) => m.M12 == 0 && m.M21 == 0;

    // Equal each way within rounding, which leaves a circle's radius within a thousandth of a pixel.
    static bool IsUniformlyScaled(in Matrix3x2 m) =>
        IsAxisAligned(m) && m.M11 != 0 && Math.Abs(Math.Abs(m.M11) - Math.Abs(m.M22)) <= Math.Abs(m.M11) / 10_000;

    /// <summary>Picks the image and leaves the brush in its pixel space, laid over the rectangle.</summary>
    Raster? Prepare(Sprite sprite, Rect rect, in Matrix3x2 toDevice, Color tint, Color overlay)
    {
        var perPixel = rect.Size / sprite.PixelSize;
        var scale = Math.Max(
            new Vector2(toDevice.M11, toDevice.M12).Length() * Math.Abs(perPixel.X),
            new Vector2(toDevice.M21, toDevice.M22).Length() * Math.Abs(perPixel.Y)
        );
        if (tint.A * _alpha <= 0 || !(scale > 0.001f))
            return null;
        var image = sprite.RasterAt(scale);
        Place(image, rect, toDevice, tint, overlay);
        SpritesDrawn++;
        return image;
    }

    void Place(Raster image, Rect rect, in Matrix3x2 toDevice, Color tint, Color overlay) =>
        _brush = (
            new Matrix3x2(rect.Width / image.Width, 0, 0, -rect.Height / image.Height, rect.X, rect.Top) * toDevice,
            tint.WithAlpha(tint.A * _alpha),
            overlay
        );

    /// <summary>Readies the canvas and the paint for drawing with the brush outside the batch.</summary>
    SKPaint LoadPaint()
    {
        SetMatrix(_brush.ToDevice);
        _paint.Color = Color.White.WithAlpha(_brush.Tint.A).ToSkia();
        var filter = _filters.For(_brush.Tint, _brush.Overlay);
        if (filter != _filter)
            _paint.ColorFilter = _filter = filter;
        return _paint;
    }

    void Copy(Raster image) => Copy(image, new(0, 0, image.Width, image.Height), new(0, 0, image.Width, image.Height));

    void Copy(Raster image, SKRect from, SKRect to)
    {
        // A batch can tint, but not blend part of the way towards a colour. Wholly blended, a picture is its silhouette.
        // Part of the way, the picture is tinted by what the blend leaves of the tint, and its glow, which covers nothing,
        // adds the overlay's share: the same sum as the colour filter's.
        var (tint, overlay) = (_brush.Tint, _brush.Overlay);
        var drawn =
            _atlas != null
            && (
                overlay.A <= 0 ? Batch(image, image, from, to, tint)
                : overlay.A >= 1 ? Batch(image, image.Silhouette, from, to, overlay.WithAlpha(tint.A))
                : Atlas.Fits(image)
                    && Batch(image, image, from, to, Fade(tint, 1 - overlay.A))
                    && Batch(image, image.Glow, from, to, Fade(overlay, overlay.A * tint.A).WithAlpha(1))
            );
        if (!drawn)
        {
            DrawCalls++;
            _canvas.DrawImage(image.Image, from, to, Smooth, LoadPaint());
        }
    }

    static Color Fade(Color color, float share) => new(color.R * share, color.G * share, color.B * share, color.A);

    /// <summary>
    /// Whether the picture, which stands for the image in the batch, could be drawn the batch's way: from the atlas, or
    /// alone while it has no room there.
    /// </summary>
    bool Batch(Raster image, Raster picture, SKRect from, SKRect to, Color tint)
    {
        if (Atlas.Fits(picture))
        {
            if (_atlas!.Find(picture) is { } corner)
                Add(from, corner, to, tint);
            else
                DrawAlone(picture, from, to, tint);
            return true;
        }
        if (IsAxisAligned(_brush.ToDevice) && _atlas!.TileSheet != null)
            CopyTiles(image, picture, from, to, tint);
        else
            DrawAlone(picture, from, to, tint);
        return true;
    }

    /// <summary>Copies the tiles of a large picture that are seen; those not yet on the sheet are drawn alone.</summary>
    void CopyTiles(Raster image, Raster picture, SKRect from, SKRect to, Color tint)
    {
        const int Side = Raster.TileSide;
        var tiles = picture.Tiles;
        var columns = (picture.Width + Side - 1) / Side;
        var rows = tiles.Length / columns;
        var scale = new Vector2(to.Width / from.Width, to.Height / from.Height);
        var (firstColumn, lastColumn) = (Math.Max(0, (int)(from.Left / Side)), Math.Min(columns, Up(from.Right)));
        var (firstRow, lastRow) = (Math.Max(0, (int)(from.Top / Side)), Math.Min(rows, Up(from.Bottom)));
        for (var row = firstRow; row < lastRow; row++)
        for (var column = firstColumn; column < lastColumn; column++)
        {
            var tile = tiles[row * columns + column];
            var spot = tile.Spot;
            var cell = SKRect.Intersect(from, new(spot.Left, spot.Top, spot.Right, spot.Bottom));
            if (cell.Width <= 0 || cell.Height <= 0)
                continue;
            var target = new SKRect(
                to.Left + (cell.Left - from.Left) * scale.X,
                to.Top + (cell.Top - from.Top) * scale.Y,
                to.Left + (cell.Right - from.Left) * scale.X,
                to.Top + (cell.Bottom - from.Top) * scale.Y
            );
            if (!Cut(ref cell, ref target, _brush.ToDevice))
                continue;
            if (_atlas!.TileSheet?.Find(tile) is { } corner)
            {
                cell.Offset(-spot.Left, -spot.Top);
                Append(_atlas.TileSheet, cell, corner, target, tint);
            }
            else
            {
                // The tile's own pixels hold its neighbours' edges, for filtering to read.
                cell.Offset(tile.Part.Left - spot.Left, tile.Part.Top - spot.Top);
                DrawAlone(tile, cell, target, tint);
            }
        }

        static int Up(float x) => (int)MathF.Ceiling(x / Side);
    }

    /// <summary>
    /// Draws a picture that has no room on a sheet as the batch would, one quad with a texture of its own: drawn through
    /// Skia with a colour filter, each new shape of picture, filter and clip would make the driver compile its programs
    /// again, which costs a new screen's first frame most of its time.
    /// </summary>
    void DrawAlone(Raster picture, SKRect from, SKRect to, Color tint)
    {
        if (!IsAxisAligned(_brush.ToDevice))
            ApplyCut();
        else if (!Cut(ref from, ref to, _brush.ToDevice))
            return;
        Flush();
        DrawCalls++;
        _alone.Add(from, to, _brush.ToDevice, tint.ToSkia());
        _alone.Flush(_canvas, picture.Clamped.Handle);
    }

    void Add(SKRect from, SKPointI corner, SKRect to, Color tint)
    {
        // A turned quad cannot be cut exactly, so the canvas clips it, unless it lies wholly inside or outside.
        if (!IsAxisAligned(_brush.ToDevice))
        {
            var area = new Rect(to.Left, to.Top, to.Width, to.Height).Transform(_brush.ToDevice);
            if (area.X >= _cut.Right || area.Right <= _cut.Left || area.Y >= _cut.Bottom || area.Top <= _cut.Top)
                return;
            var inside =
                area.X >= _cut.Left && area.Right <= _cut.Right && area.Y >= _cut.Top && area.Top <= _cut.Bottom;
            if (!inside)
                ApplyCut();
        }
        else if (!Cut(ref from, ref to, _brush.ToDevice))
            return;
        Append(_atlas!, from, corner, to, tint);
    }

    void Append(Atlas sheet, SKRect from, SKPointI corner, SKRect to, Color tint)
    {
        if (_batch.IsFull || (sheet != _batchSheet && !_batch.IsEmpty) || LiesOverText(to))
            Flush();
        _batchSheet = sheet;
        from.Offset(corner);
        _batch.Add(from, to, _brush.ToDevice, tint.ToSkia());
    }

    /// <summary>
    /// Cuts an upright quad to the cut, and its texels with it, so that each pixel left samples the texels it would
    /// have; false when nothing of it is left.
    /// </summary>
    bool Cut(ref SKRect from, ref SKRect to, in Matrix3x2 m)
    {
        var (left, right, fromLeft, fromRight) = (to.Left, to.Right, from.Left, from.Right);
        var (top, bottom, fromTop, fromBottom) = (to.Top, to.Bottom, from.Top, from.Bottom);
        if (
            !CutAlong(ref left, ref right, ref fromLeft, ref fromRight, m.M11, m.M31, _cut.Left, _cut.Right)
            || !CutAlong(ref top, ref bottom, ref fromTop, ref fromBottom, m.M22, m.M32, _cut.Top, _cut.Bottom)
        )
            return false;
        (from, to) = (new(fromLeft, fromTop, fromRight, fromBottom), new(left, top, right, bottom));
        return true;
    }

    static bool CutAlong(
        ref float to0,
        ref float to1,
        ref float from0,
        ref float from1,
        float scale,
        float offset,
        int low,
        int high
    )
    {
        var (a, b) = (to0 * scale + offset, to1 * scale + offset);
        if (Math.Max(a, b) <= low || Math.Min(a, b) >= high)
            return false;
        var (cutA, cutB) = (Math.Clamp(a, low, high), Math.Clamp(b, low, high));
        var (t0, t1) = ((cutA - a) / (b - a), (cutB - a) / (b - a));
        var (to, from) = ((to0, to1), (from0, from1));
        if (cutA != a)
            (to0, from0) = (Between(to, t0), Between(from, t0));
        if (cutB != b)
            (to1, from1) = (Between(to, t1), Between(from, t1));
        return true;

        static float Between((float Start, float End) line, float t) => line.Start + (line.End - line.Start) * t;
    }

    bool LiesOverText(SKRect to)
    {
        if (_waitingTexts.Count == 0)
            return false;
        var area = new Rect(to.Left, to.Top, to.Width, to.Height).Transform(_brush.ToDevice);
        foreach (var text in _waitingTexts)
            if (text.Area.Overlaps(area))
                return true;
        return false;
    }

    void Flush()
    {
        if (_cover.A > 0)
        {
            DrawCalls++;
            _canvas.DrawColor(_cover.ToSkia(), SKBlendMode.Src);
            if (_atlas != null)
                _rehearsal.AfterCover(_canvas, _cover.ToSkia());
            _cover = default;
        }
        if (!_batch.IsEmpty)
        {
            DrawCalls++;
            _batch.Flush(_canvas, _batchSheet!.Texture);
        }
        foreach (var text in _waitingTexts)
        {
            if (text.Cut is { } cut)
            {
                _canvas.Save();
                _canvas.ResetMatrix();
                _canvas.ClipRect(cut);
            }
            _canvas.SetMatrix(ToSkia(text.ToDevice));
            (_textPaint.Color, _textPaint.IsStroke, _textPaint.StrokeWidth) = (
                text.Color,
                text.Stroke > 0,
                text.Stroke
            );
            DrawCalls++;
            _canvas.DrawText(text.Blob, 0, 0, _textPaint);
            if (text.Cut != null)
                _canvas.Restore();
        }
        _waitingTexts.Clear();
    }

    // Skia's own nine-patch cannot join a batch.
    void CopyNinePatch(Raster image, SKRectI middle, Vector2 size)
    {
        var (left, right) = Borders(middle.Left, image.Width - middle.Right, size.X);
        var (top, bottom) = Borders(middle.Top, image.Height - middle.Bottom, size.Y);
        CopyCells(
            image,
            [0, middle.Left, middle.Right, image.Width],
            [0, middle.Top, middle.Bottom, image.Height],
            [0, left, size.X - right, size.X],
            [0, top, size.Y - bottom, size.Y]
        );

        static (float, float) Borders(float first, float last, float room) =>
            first + last <= room ? (first, last) : (first * room / (first + last), last * room / (first + last));
    }

    /// <summary>Copies the three by three cells between the lines, leaving out those that have no room.</summary>
    void CopyCells(
        Raster image,
        ReadOnlySpan<float> fromX,
        ReadOnlySpan<float> fromY,
        ReadOnlySpan<float> toX,
        ReadOnlySpan<float> toY
    )
    {
        // Plain cells from a picture on the atlas go straight into the batch, all from the same corner.
        var corner = _brush.Overlay.A <= 0 && _atlas != null && Atlas.Fits(image) ? _atlas.Find(image) : null;
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            if (!(toX[x] < toX[x + 1] && toY[y] < toY[y + 1]))
                continue;
            var (from, to) = (
                new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]),
                new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1])
            );
            if (corner is { } found)
                Add(from, found, to, _brush.Tint);
            else
                Copy(image, from, to);
        }
    }

    /// <summary>Comes before all that is drawn outside the batch, and so also keeps the order.</summary>
    void SetMatrix(in Matrix3x2 m)
    {
        ApplyCut();
        Flush();
        _canvas.SetMatrix(ToSkia(m));
    }

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    readonly record struct Text(
        SKTextBlob Blob,
        Matrix3x2 ToDevice,
        Rect Area,
        SKColor Color,
        float Stroke,
        SKRectI? Cut
    );

    readonly record struct Clip(Rect View, SKRectI Cut, bool CutOnCanvas, bool Saved);

    /// <summary>Walks along one axis of a tiled sprite: its first border, copies of its middle, its last border.</summary>
    struct Tiles(float extent, float size, float first, float last)
    {
        public float Source { get; private set; }
        public float Target { get; private set; }
        public float Length { get; private set; }

        public bool Next(float seenFrom, float seenTo)
        {
            do
            {
                Target += Length;
                var middleLeft = extent - last - Target;
                (Source, Length) =
                    Target < first ? (0, first)
                    : middleLeft > 0.01f ? (first, Math.Min(size - first - last, middleLeft))
                    : (size - last, last);
                if (Length <= 0 || Target >= Math.Min(extent - 0.01f, seenTo))
                    return false;
            } while (Target + Length < seenFrom);
            return true;
        }
    }
}
