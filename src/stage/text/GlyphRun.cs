using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// A label's letters as they were last drawn crisp: each glyph's picture, its corner in device pixels and its tint. A
/// label that has neither changed nor moved draws them again without looking any picture up.
/// </summary>
sealed class GlyphRun
{
    readonly List<(Raster Picture, Vector2 Corner, Color Tint)> _glyphs = [];
    (Matrix3x2 ToDevice, float Alpha, int Pictures)? _filledIn;

    public ReadOnlySpan<(Raster Picture, Vector2 Corner, Color Tint)> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>Whether it was filled in this space of a painter's.</summary>
    public bool IsFor((Matrix3x2, float, int) space) => _filledIn == space;

    /// <summary>Empties the run, with room for so many glyphs, and it stands for nothing until it is filled again.</summary>
    public void Forget(int room = 0)
    {
        _glyphs.Clear();
        _glyphs.EnsureCapacity(room);
        _filledIn = null;
    }

    public void Add(Raster picture, Vector2 corner, Color tint) => _glyphs.Add((picture, corner, tint));

    public void Filled((Matrix3x2, float, int) space) => _filledIn = space;
}
