using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage;

/// <summary>Tinted pieces of one texture, gathered so that Skia is called once for all of them.</summary>
sealed class QuadBatch
{
    // Skia takes whole arrays only, so there is a set for each power of two. The largest does the gathering.
    readonly Mesh[] _meshes = [.. Enumerable.Range(0, 11).Select(power => new Mesh(1 << power))];
    readonly SKPaint _paint = new();
    int _corners;

    public bool IsEmpty => _corners == 0;
    public bool IsFull => _corners == _meshes[^1].Points.Length;

    public void Add(SKRect from, SKRect to, in Matrix3x2 toDevice, SKColor tint)
    {
        var mesh = _meshes[^1];
        var points = MemoryMarshal.Cast<SKPoint, Vector2>(mesh.Points.AsSpan(_corners, 4));
        points[0] = Vector2.Transform(new(to.Left, to.Top), toDevice);
        points[1] = Vector2.Transform(new(to.Right, to.Top), toDevice);
        points[2] = Vector2.Transform(new(to.Left, to.Bottom), toDevice);
        points[3] = Vector2.Transform(new(to.Right, to.Bottom), toDevice);
        var texels = mesh.Texels.AsSpan(_corners, 4);
        (texels[0], texels[1]) = (new(from.Left, from.Top), new(from.Right, from.Top));
        (texels[2], texels[3]) = (new(from.Left, from.Bottom), new(from.Right, from.Bottom));
        mesh.Tints.AsSpan(_corners, 4).Fill(tint);
        _corners += 4;
    }

    /// <summary>Draws what has been gathered, in device pixels, and starts again.</summary>
    public void Flush(SKCanvas canvas, SKShader texture)
    {
        var all = _meshes[^1];
        var mesh = _meshes[int.Log2(_corners / 2 - 1)];
        Array.Copy(all.Points, mesh.Points, _corners);
        Array.Copy(all.Texels, mesh.Texels, _corners);
        Array.Copy(all.Tints, mesh.Tints, _corners);
        // The quads left over shrink to a point.
        mesh.Points.AsSpan(_corners).Fill(all.Points[0]);
        _corners = 0;

        _paint.Shader = texture;
        canvas.ResetMatrix();
        // The overload that takes the arrays leaves its copy of them to the finaliser, megabytes each second.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            mesh.Points,
            mesh.Texels,
            mesh.Tints,
            mesh.Indices
        );
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
    }

    sealed class Mesh(int quads)
    {
        static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];

        public SKPoint[] Points { get; } = new SKPoint[4 * quads];
        public SKPoint[] Texels { get; } = new SKPoint[4 * quads];
        public SKColor[] Tints { get; } = new SKColor[4 * quads];
        public ushort[] Indices { get; } =
        [.. Enumerable.Range(0, 6 * quads).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))];
    }
}
