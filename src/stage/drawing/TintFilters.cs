/*
 * Turns a tint and an overlay into a colour filter, kept under the pair's packed colours and made
 * only on a miss; null means that the pair changes nothing.
 */
using SkiaSharp;

namespace Stage;

/// <summary>Colour filters for tints and overlays, kept because making one for each sprite drawn would be slow.</summary>
sealed class TintFilters
{
    const int MostKept = 2048;

    readonly Dictionary<(uint Tint, uint Overlay), SKColorFilter> _kept = [];

    public SKColorFilter? For(Color tint, Color overlay)
    {
        // The tint's alpha is left out, so a fade needs no new filters and none of them applies
        // it.
        var key = (Tint: (uint)tint.WithAlpha(1).ToSkia(), Overlay: overlay.A > 0 ? (uint)overlay.ToSkia() : 0);
        if (key == (uint.MaxValue, 0))
            return null;
        if (_kept.TryGetValue(key, out var filter))
            return filter;
        if (_kept.Count == MostKept)
        {
            // The cache owns its filters, so callers must not hold on to one across calls.
            foreach (var old in _kept.Values)
                old.Dispose();
            _kept.Clear();
        }

        var blend = Math.Clamp(overlay.A, 0, 1);
        if (blend == 0)
            return _kept[key] = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        // Each channel becomes c * tint * (1 - blend) + overlay * blend: 0.4 under a white tint
        // and a quarter-white overlay gives 0.3 + 0.25 = 0.55. Alpha passes unchanged.
        var matrix = new float[20];
        (matrix[0], matrix[6], matrix[12], matrix[18]) = (
            tint.R * (1 - blend),
            tint.G * (1 - blend),
            tint.B * (1 - blend),
            1
        );
        (matrix[4], matrix[9], matrix[14]) = (overlay.R * blend, overlay.G * blend, overlay.B * blend);
        return _kept[key] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
