using SkiaSharp;

namespace Vellmor.Dev;

/// <summary>
/// The yardstick for the gym's frame: as many plain pictures as the gym draws, from an atlas of the same kind, in as
/// few batches as it holds, with nothing behind them.
/// </summary>
sealed class BareBatch(int sprites) : IDisposable
{
    const int Side = 64;

    static readonly SKColor[] Colors = [new(0xFFE8684A), new(0xFF5AA9E6), new(0xFFF2C14E), new(0xFF7FC97F)];

    readonly QuadBatch _batch = new();
    readonly Raster[] _pictures = [.. Colors.Select(Picture)];
    Atlas? _atlas;

    /// <summary>The pictures of the latest frame, fewer than asked for until the atlas has taken them all.</summary>
    public int Drawn { get; private set; }

    /// <summary>Draws through the window's surface; its own atlas keeps clear of what the gym left in the window's.</summary>
    public void Paint(SKCanvas canvas, Vector2 pixels, Atlas? windows)
    {
        canvas.Clear(SKColors.Black);
        Drawn = 0;
        if (windows == null || (_atlas ??= AtlasOn(canvas)) is not { } atlas)
            return;
        atlas.BeginFrame();
        // A grid that covers the window once.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(sprites * pixels.X / pixels.Y));
        var rows = (sprites + columns - 1) / columns;
        var cell = new Vector2(pixels.X / columns, pixels.Y / rows);
        for (var i = 0; i < sprites; i++)
        {
            var picture = _pictures[i % _pictures.Length];
            if (atlas.Find(picture) is not { } corner)
                continue;
            if (_batch.IsFull)
                _batch.Flush(canvas, atlas.Texture);
            var (x, y) = (i % columns * cell.X, i / columns * cell.Y);
            _batch.Add(
                new(corner.X, corner.Y, corner.X + Side, corner.Y + Side),
                new(x, y, x + cell.X, y + cell.Y),
                Matrix3x2.Identity,
                SKColors.White
            );
            Drawn++;
        }
        if (!_batch.IsEmpty)
            _batch.Flush(canvas, atlas.Texture);
    }

    public void Dispose()
    {
        foreach (var picture in _pictures)
            picture.Dispose();
        _atlas?.Dispose();
    }

    static Atlas? AtlasOn(SKCanvas canvas) =>
        SKSurface.Create(canvas.Context, budgeted: false, new SKImageInfo(2048, 2048, SKColorType.Rgba8888))
            is { } sheet
            ? new(sheet)
            : null;

    static Raster Picture(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        surface.Canvas.DrawRoundRect(4, 4, Side - 8, Side - 8, 12, 12, paint);
        return new(surface.Snapshot());
    }
}
