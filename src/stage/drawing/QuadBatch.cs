using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage;

/// <summary>Tinted pieces of one texture, gathered so that Skia is called once for all of them.</summary>
sealed class QuadBatch
{
    // A busy frame of the gym has well over a thousand, counting the slices of boxes and the letters; the indices are
    // 16 bits, which allows up to 16,384.
    const int Quads = 4096;
    internal const string Skia = "libSkiaSharp";

    static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];
    static readonly ushort[] Indices =
    [
        .. Enumerable.Range(0, 6 * Quads).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6])),
    ];

    readonly SKPoint[] _points;
    readonly SKPoint[] _texels;
    readonly SKColor[] _tints;
    readonly SKPaint _paint = new();
    int _corners;

    public QuadBatch(int quads = Quads) =>
        (_points, _texels, _tints) = (new SKPoint[4 * quads], new SKPoint[4 * quads], new SKColor[4 * quads]);

    /// <summary>While on, every batch adds the device pixels that its quads cover to <see cref="Covered"/>.</summary>
    internal static bool CountsCover { get; set; }

    internal static double Covered { get; set; }

    public bool IsEmpty => _corners == 0;
    public bool IsFull => _corners == _points.Length;

    public void Add(SKRect from, SKRect to, in Matrix3x2 toDevice, SKColor tint)
    {
        var points = MemoryMarshal.Cast<SKPoint, Vector2>(_points.AsSpan(_corners, 4));
        points[0] = Vector2.Transform(new(to.Left, to.Top), toDevice);
        points[1] = Vector2.Transform(new(to.Right, to.Top), toDevice);
        points[2] = Vector2.Transform(new(to.Left, to.Bottom), toDevice);
        points[3] = Vector2.Transform(new(to.Right, to.Bottom), toDevice);
        var texels = _texels.AsSpan(_corners, 4);
        (texels[0], texels[1]) = (new(from.Left, from.Top), new(from.Right, from.Top));
        (texels[2], texels[3]) = (new(from.Left, from.Bottom), new(from.Right, from.Bottom));
        _tints.AsSpan(_corners, 4).Fill(tint);
        _corners += 4;
    }

    /// <summary>Draws what has been gathered, in device pixels, and starts again.</summary>
    public void Flush(SKCanvas canvas, nint texture)
    {
        if (CountsCover)
            Covered += Area(_points.AsSpan(0, _corners));
        Atlas.sk_paint_set_shader(_paint.Handle, texture);
        canvas.ResetMatrix();
        SkiaVertices.Draw(
            canvas,
            SKVertexMode.Triangles,
            _points.AsSpan(0, _corners),
            _texels.AsSpan(0, _corners),
            _tints.AsSpan(0, _corners),
            Indices.AsSpan(0, _corners / 4 * 6),
            _paint
        );
        Atlas.sk_paint_set_shader(_paint.Handle, 0);
        _corners = 0;
    }

    /// <summary>Each quad's corners go left to right, then top to bottom, and it is the two triangles between them.</summary>
    static double Area(ReadOnlySpan<SKPoint> corners)
    {
        var area = 0.0;
        for (var i = 0; i < corners.Length; i += 4)
            area +=
                Math.Abs(Cross(corners[i], corners[i + 1], corners[i + 2]))
                + Math.Abs(Cross(corners[i + 2], corners[i + 1], corners[i + 3]));
        return area / 2;

        static double Cross(SKPoint a, SKPoint b, SKPoint c) =>
            (double)(b.X - a.X) * (c.Y - a.Y) - (double)(b.Y - a.Y) * (c.X - a.X);
    }
}
