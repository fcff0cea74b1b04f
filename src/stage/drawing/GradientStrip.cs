using System.Runtime.InteropServices;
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
        var vertices = sk_vertices_make_copy(SKVertexMode.TriangleStrip, 2 * count, _points, 0, _colors, 0, 0);
        sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
        sk_vertices_unref(vertices);
        GC.KeepAlive(canvas);
    }

    // Colours without texels, which Skia's own vertices would take only as whole arrays, made anew for each draw.
    [DllImport(QuadBatch.Skia)]
    static extern nint sk_vertices_make_copy(
        SKVertexMode mode,
        int vertexCount,
        SKPoint[] positions,
        nint texels,
        SKColor[] colors,
        int indexCount,
        nint indices
    );

    [DllImport(QuadBatch.Skia)]
    static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(QuadBatch.Skia)]
    static extern void sk_vertices_unref(nint vertices);
}
