using SkiaSharp;

namespace Stage;

/// <summary>A picture in pixels, with its size at hand.</summary>
sealed class Raster(SKImage image) : IDisposable
{
    SKShader? _repeated;
    Raster? _silhouette;

    public SKImage Image => image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public int Area => Width * Height;
    public bool IsDisposed => image.Handle == 0;

    public SKShader Repeated =>
        _repeated ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);

    /// <summary>In <see cref="Frame.RealTime"/>, like <see cref="LastDrawn"/>.</summary>
    public double Made { get; } = Frame.RealTime;

    public double? LastDrawn { get; set; }

    /// <summary>Which <see cref="Atlas"/> it has been copied to, where, and under which number there.</summary>
    public (Atlas? Filling, SKPointI Corner, int Index) Packed { get; set; }

    /// <summary>Half-octave steps: sharp at rest, yet a picture that grows or shrinks is redrawn only a few times.</summary>
    /// <summary>The picture in white, which the batch tints to lay an overlay's colour over it.</summary>
    public Raster Silhouette => _silhouette ??= Whitened();

    public static int StepOf(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * 2 - 0.25f);

    public static float ScaleOf(int step) => MathF.Pow(2, step / 2f);

    public void Dispose()
    {
        _repeated?.Dispose();
        _silhouette?.Dispose();
        image.Dispose();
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
