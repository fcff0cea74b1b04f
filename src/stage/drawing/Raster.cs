using SkiaSharp;

namespace Stage;

/// <summary>A picture in pixels, with its size at hand; or a tile of a larger one, which shares its image.</summary>
sealed class Raster(SKImage image, SKRectI part) : IDisposable
{
    /// <summary>The tiles of a picture too large for one place on the atlas are at most this many pixels each way.</summary>
    public const int TileSide = 254;

    SKShader? _repeated;
    SKShader? _clamped;
    Raster? _silhouette;
    Raster? _glow;
    Raster[]? _tiles;

    public Raster(SKImage image)
        : this(image, new(0, 0, image.Width, image.Height)) { }

    public SKImage Image => image;

    /// <summary>The pixels of the image that are this picture.</summary>
    public SKRectI Part => part;

    public int Width { get; } = part.Width;
    public int Height { get; } = part.Height;
    public int Area => Width * Height;
    public bool IsDisposed => image.Handle == 0;

    public SKShader Repeated =>
        _repeated ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);

    /// <summary>The image as the batch samples its sheet, for drawing it the batch's way while it has no room there.</summary>
    public SKShader Clamped =>
        _clamped ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>In <see cref="Frame.RealTime"/>, like <see cref="LastDrawn"/>.</summary>
    public double Made { get; } = Frame.RealTime;

    public double? LastDrawn { get; set; }

    /// <summary>Which <see cref="Atlas"/> it has been copied to, where, and under which number there.</summary>
    public (Atlas? Filling, SKPointI Corner, int Index) Packed { get; set; }

    /// <summary>Half-octave steps: sharp at rest, yet a picture that grows or shrinks is redrawn only a few times.</summary>
    /// <summary>The picture in white, which the batch tints to lay an overlay's colour over it.</summary>
    public Raster Silhouette => _silhouette ??= Whitened();

    /// <summary>
    /// The silhouette's light without its cover: white in proportion to the picture's alpha, yet itself of alpha 0, so
    /// that drawn over something it adds its tint and hides nothing.
    /// </summary>
    public Raster Glow => _glow ??= Glowing();

    /// <summary>Row by row, from the upper left, each drawn onto the atlas with its neighbours' pixels around it.</summary>
    public Raster[] Tiles => _tiles ??= Cut();

    public static int StepOf(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * 2 - 0.25f);

    public static float ScaleOf(int step) => MathF.Pow(2, step / 2f);

    public void Dispose()
    {
        _repeated?.Dispose();
        _clamped?.Dispose();
        _silhouette?.Dispose();
        _glow?.Dispose();
        // A tile's image is its picture's.
        if (part.Size == new SKSizeI(image.Width, image.Height))
            image.Dispose();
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

    Raster[] Cut()
    {
        var (columns, rows) = ((Width + TileSide - 1) / TileSide, (Height + TileSide - 1) / TileSide);
        var tiles = new Raster[columns * rows];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (left, top) = (column * TileSide, row * TileSide);
            var area = new SKRectI(left, top, Math.Min(left + TileSide, Width), Math.Min(top + TileSide, Height));
            tiles[row * columns + column] = new(image, area);
        }
        return tiles;
    }

    Raster Whitened()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var white = new SKPaint { Color = SKColors.White, BlendMode = SKBlendMode.SrcIn };
        surface.Canvas.DrawImage(image, 0, 0, Painter.Smooth);
        surface.Canvas.DrawRect(0, 0, Width, Height, white);
        return new(surface.Snapshot());
    }
}
