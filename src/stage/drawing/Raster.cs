using SkiaSharp;

namespace Stage;

/// <summary>
/// A picture in pixels, with its size at hand; or a tile of a larger one. A picture that can be drawn again, such as a
/// glyph's or a tile of a sprite too large for the atlas, lets go of its pixels once the atlas has a copy, and draws them
/// again if they are ever needed. Each tile of a large sprite holds its own part, and the whole picture is let go of
/// unless something draws it whole.
/// </summary>
sealed class Raster : IDisposable
{
    /// <summary>The tiles of a picture too large for one place on the atlas are at most this many pixels each way.</summary>
    public const int TileSide = 254;

    readonly Func<SKImage>? _redraw;
    SKImage? _image;
    SKShader? _repeated;
    SKShader? _clamped;
    Raster? _silhouette;
    Raster? _glow;
    Raster[]? _tiles;
    bool _isDisposed;
    bool _isLent;

    // A large picture's whole image, while no drawing but its tiles' copies has needed it since it was made.
    bool _isOnlyForTiles;

    Raster(SKImage? image, SKRectI part, SKRectI spot, Func<SKImage>? redraw)
    {
        (_image, Part, Spot, _redraw) = (image, part, spot, redraw);
        (Width, Height) = (part.Width, part.Height);
    }

    public Raster(SKImage image)
        : this(image, new(0, 0, image.Width, image.Height), new(0, 0, image.Width, image.Height), null) { }

    /// <summary>A picture that lets go of its pixels once the atlas has a copy, and is drawn again if they are needed.</summary>
    public Raster(SKImage image, Func<SKImage> redraw)
        : this(image, new(0, 0, image.Width, image.Height), new(0, 0, image.Width, image.Height), redraw) { }

    /// <summary>Drawn again when it has let go of its pixels.</summary>
    public SKImage Image
    {
        get
        {
            _isOnlyForTiles = false;
            return Pixels;
        }
    }

    SKImage Pixels => _image ??= _redraw!();

    /// <summary>The image for a holder outside the drawing, which may keep it: it is not let go of from then on.</summary>
    public SKImage Lent
    {
        get
        {
            _isLent = true;
            return Image;
        }
    }

    /// <summary>The pixels of the image that are this picture.</summary>
    public SKRectI Part { get; }

    /// <summary>Where a tile lies in the whole picture; the whole of any other.</summary>
    public SKRectI Spot { get; }

    public int Width { get; }
    public int Height { get; }
    public int Area => Width * Height;

    internal bool HasPixels => _image != null;

    // A tile that shares its picture's image goes with it.
    public bool IsDisposed => _isDisposed || _image?.Handle == 0;

    public SKShader Repeated =>
        _repeated ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);

    /// <summary>The image as the batch samples its sheet, for drawing it the batch's way while it has no room there.</summary>
    public SKShader Clamped =>
        _clamped ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>In <see cref="Frame.RealTime"/>, like <see cref="LastDrawn"/>.</summary>
    public double Made { get; } = Frame.RealTime;

    public double? LastDrawn { get; set; }

    /// <summary>Which <see cref="Atlas"/> it has been copied to, where, and under which number there.</summary>
    public (Atlas? Filling, SKPointI Corner, int Index) Packed { get; set; }

    /// <summary>The frame of its <see cref="Atlas"/> in which it was last drawn from there.</summary>
    public int LastPacked { get; set; }

    /// <summary>Half-octave steps: sharp at rest, yet a picture that grows or shrinks is redrawn only a few times.</summary>
    /// <summary>The picture in white, which the batch tints to lay an overlay's colour over it.</summary>
    public Raster Silhouette => _silhouette ??= Whitened();

    /// <summary>
    /// The silhouette's light without its cover: white in proportion to the picture's alpha, yet itself of alpha 0, so
    /// that drawn over something it adds its tint and hides nothing.
    /// </summary>
    public Raster Glow => _glow ??= Glowing();

    /// <summary>Row by row, from the upper left, each drawn onto the atlas with its neighbours' pixels around it.</summary>
    public Raster[] Tiles => _tiles ??= Cut((spot, _) => new(Image, spot, spot, null));

    /// <summary>
    /// A picture too large for one place on the atlas, cut at once into tiles that keep copies of their parts, with a
    /// gutter of their neighbours' pixels around each. <paramref name="redraw"/> draws the whole again when a tile that has
    /// let go of its pixels needs them, since a part drawn by itself is not antialiased quite as the whole is.
    /// </summary>
    public static Raster Cut(SKImage whole, Func<SKImage> redraw)
    {
        var bounds = new SKRectI(0, 0, whole.Width, whole.Height);
        var large = new Raster(whole, bounds, bounds, redraw);
        large._tiles = large.Cut(
            (spot, region) => new(large.Copy(region), Within(spot, region), spot, () => large.Copy(region))
        );
        large._isOnlyForTiles = true;
        return large;
    }

    /// <summary>
    /// Lets go of a large picture's whole image if nothing has drawn it whole since it was made, as a window that draws
    /// by tiles never does. One drawn whole, such as without an atlas, keeps it.
    /// </summary>
    public void Trim()
    {
        if (_isOnlyForTiles)
            LetGo();
    }

    /// <summary>Frees the pixels of a picture that can draw them again, such as a tile once the atlas has a copy.</summary>
    public void LetGo()
    {
        if (_redraw == null || _image == null || _isLent || _repeated != null)
            return;
        // Made again with the pixels, if the picture is ever drawn alone once more.
        _clamped?.Dispose();
        _clamped = null;
        _image.Dispose();
        _image = null;
    }

    public static int StepOf(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * 2 - 0.25f);

    public static float ScaleOf(int step) => MathF.Pow(2, step / 2f);

    public void Dispose()
    {
        _isDisposed = true;
        _repeated?.Dispose();
        _clamped?.Dispose();
        _silhouette?.Dispose();
        _glow?.Dispose();
        if (_redraw != null)
            foreach (var tile in _tiles ?? [])
                tile.Dispose();
        // A tile of any other picture shares its image.
        if (_image != null && (_redraw != null || Part.Size == new SKSizeI(_image.Width, _image.Height)))
            _image.Dispose();
    }

    Raster Glowing()
    {
        var white = Silhouette.Image;
        using var pixels = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        white.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        var bytes = pixels.GetPixelSpan();
        for (var i = 3; i < bytes.Length; i += 4)
            bytes[i] = 0;
        return new(SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes));
    }

    /// <summary>Row by row, from the upper left: each tile's spot in the picture, and the pixels that hold it.</summary>
    Raster[] Cut(Func<SKRectI, SKRectI, Raster> tile)
    {
        var (columns, rows) = ((Width + TileSide - 1) / TileSide, (Height + TileSide - 1) / TileSide);
        var tiles = new Raster[columns * rows];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (left, top) = (column * TileSide, row * TileSide);
            var spot = new SKRectI(left, top, Math.Min(left + TileSide, Width), Math.Min(top + TileSide, Height));
            var region = SKRectI.Intersect(SKRectI.Inflate(spot, Atlas.Gutter, Atlas.Gutter), new(0, 0, Width, Height));
            tiles[row * columns + column] = tile(spot, region);
        }
        return tiles;
    }

    SKImage Copy(SKRectI region)
    {
        _isOnlyForTiles |= _image == null;
        var whole = Pixels;
        using var pixels = new SKBitmap(whole.Info.WithSize(region.Width, region.Height));
        whole.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, region.Left, region.Top);
        return SKImage.FromBitmap(pixels);
    }

    static SKRectI Within(SKRectI spot, SKRectI region)
    {
        spot.Offset(-region.Left, -region.Top);
        return spot;
    }

    Raster Whitened()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var white = new SKPaint { Color = SKColors.White, BlendMode = SKBlendMode.SrcIn };
        surface.Canvas.DrawImage(Image, 0, 0, Painter.Smooth);
        surface.Canvas.DrawRect(0, 0, Width, Height, white);
        return new(surface.Snapshot());
    }
}
