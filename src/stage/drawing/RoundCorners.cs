using SkiaSharp;

namespace Stage;

/// <summary>
/// White rounded squares, one for each radius in device pixels, that a box of any size is sliced from, so that boxes
/// join the batch. The corners are drawn at the size they are seen, and only the sides are stretched.
/// </summary>
sealed class RoundCorners
{
    /// <summary>Transparent texels around the shape: filtering across them smooths a box's straight sides.</summary>
    public const int Margin = 1;

    /// <summary>A larger radius would not fit on a shelf of the atlas.</summary>
    public const float Largest = 180;

    // Fully covered texels between the corners, which stretch along the sides.
    const int Middle = 2;

    readonly Dictionary<float, Raster> _kept = [];

    /// <summary>A quarter of a pixel apart, rounded down, so that a pill's two ends still meet.</summary>
    public static float Step(float radius) => MathF.Floor(radius * 4) / 4;

    /// <summary>Null for a square not yet made when <paramref name="budget"/> allows no more.</summary>
    public Raster? Find(float radius, ref int budget)
    {
        if (_kept.TryGetValue(radius, out var found))
            return found;
        if (budget <= 0)
            return null;
        budget--;
        var side = 2 * ((int)MathF.Ceiling(radius) + Margin) + Middle;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.DrawRoundRect(Margin, Margin, side - 2 * Margin, side - 2 * Margin, radius, radius, paint);
        return _kept[radius] = new(surface.Snapshot());
    }
}
