using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage;

/// <summary>
/// Skia's triangles of coloured, and maybe textured, corners, drawn straight from spans: Skia's own SKVertices takes
/// whole arrays only, marshals them whole, and is a new object for each draw. An empty span stands for none.
/// </summary>
static class SkiaVertices
{
    public static void Draw(
        SKCanvas canvas,
        SKVertexMode mode,
        ReadOnlySpan<SKPoint> points,
        ReadOnlySpan<SKPoint> texels,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<ushort> indices,
        SKPaint paint
    )
    {
        // Untextured, the corners' colours are taken as they are: mixed with the paint's, even a white one, they would
        // cost the driver a multiplication by it for every pixel.
        var blend = texels.IsEmpty ? SKBlendMode.Dst : SKBlendMode.Modulate;
        // By reference, the spans are pinned where they are; an empty one's reference is null.
        var vertices = sk_vertices_make_copy(
            mode,
            points.Length,
            in MemoryMarshal.GetReference(points),
            in MemoryMarshal.GetReference(texels),
            in MemoryMarshal.GetReference(colors),
            indices.Length,
            in MemoryMarshal.GetReference(indices)
        );
        sk_canvas_draw_vertices(canvas.Handle, vertices, blend, paint.Handle);
        sk_vertices_unref(vertices);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [DllImport(QuadBatch.Skia)]
    static extern nint sk_vertices_make_copy(
        SKVertexMode mode,
        int vertexCount,
        in SKPoint positions,
        in SKPoint texels,
        in SKColor colors,
        int indexCount,
        in ushort indices
    );

    [DllImport(QuadBatch.Skia)]
    static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(QuadBatch.Skia)]
    static extern void sk_vertices_unref(nint vertices);
}
