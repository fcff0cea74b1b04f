namespace Stage;

/// <summary>
/// A label's letters as they were last drawn crisp: each glyph's picture, its corner in device pixels and its tint. A
/// label that has neither changed nor moved draws them again without looking any picture up.
/// </summary>
sealed class GlyphRun
{
    readonly List<(Raster Picture, Vector2 Corner, Color Tint)> _glyphs = [];
    (Matrix3x2 ToDevice, float Alpha, int Pictures)? _drawnFor;

    public ReadOnlySpan<(Raster Picture, Vector2 Corner, Color Tint)> Glyphs =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_glyphs);

    public bool IsFor((Matrix3x2, float, int) painter) => _drawnFor == painter;

    /// <summary>Empties the run, which then stands for nothing until it is filled for a painter.</summary>
    public void Forget()
    {
        _glyphs.Clear();
        _drawnFor = null;
    }

    public void Add(Raster picture, Vector2 corner, Color tint) => _glyphs.Add((picture, corner, tint));

    public void Filled((Matrix3x2, float, int) painter) => _drawnFor = painter;
}
