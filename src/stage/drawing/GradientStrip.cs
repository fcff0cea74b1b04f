using SkiaSharp;

namespace Stage;

/// <summary>Rows of corners, each pair coloured by a stop, filled as one strip of triangles.</summary>
sealed class GradientStrip
{
    const int MostStops = 8;

    readonly SKPoint[] _points = new SKPoint[2 * MostStops];
    readonly SKColor[] _colors = new SKColor[2 * MostStops];
    readonly SKPaint _paint = new() { Color = SKColors.White };

    /// <summary>In the canvas's space, whose y runs upwards, as the rectangle's does.</summary>
    public void Draw(SKCanvas canvas, Rect rect, Color color, ReadOnlySpan<(float At, float Alpha)> stops)
    {
        var count = Math.Min(stops.Length, MostStops);
        for (var i = 0; i < count; i++)
        {
            var (at, alpha) = stops[i];
            var y = rect.Top - Math.Clamp(at, 0, 1) * rect.Height;
            var tint = color.WithAlpha(color.A * Math.Clamp(alpha, 0, 1)).ToSkia();
            (_points[2 * i], _points[2 * i + 1]) = (new(rect.X, y), new(rect.Right, y));
            (_colors[2 * i], _colors[2 * i + 1]) = (tint, tint);
        }
        SkiaVertices.Draw(
            canvas,
            SKVertexMode.TriangleStrip,
            _points.AsSpan(0, 2 * count),
            [],
            _colors.AsSpan(0, 2 * count),
            [],
            _paint
        );
    }
}
