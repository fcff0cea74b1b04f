/*
 * Converts colours to hue, saturation and brightness and back. ToHSBA takes the hue from the
 * brightest channel, and ToRGBA rebuilds red, green and blue one by one through Channel.
 */
namespace Torvak.Engine;

/// <summary>Colours by opacity, and by hue, saturation and brightness.</summary>
public static class VyxColorExtensions
{
    public static Color Opacity(this Color color, float alpha) => color with { A = alpha };

    public static HSBA ToHSBA(this Color color)
    {
        var (r, g, b, a) = color;
        var brightest = Math.Max(r, Math.Max(g, b));
        var range = brightest - Math.Min(r, Math.Min(g, b));
        // A grey, black included, has no range to divide by, so hue and saturation become 0.
        if (range == 0)
            return new(0, 0, brightest * 100, a);
        // The 6 keeps the red case from going negative: (1, 0, 0.5) gives -0.5 + 6 = 5.5, a hue of
        // 330.
        var sixths =
            brightest == r ? (g - b) / range + 6
            : brightest == g ? (b - r) / range + 2
            : (r - g) / range + 4;
        return new(sixths % 6 * 60, range / brightest * 100, brightest * 100, a);
    }

    /// <summary>Hue in degrees, saturation and brightness in per cent, alpha from 0 to 1.</summary>
    public sealed class HSBA(float hue, float saturation, float brightness, float alpha = 1)
    {
        public float h = hue;
        public float s = saturation;
        public float b = brightness;
        public float a = alpha;

        public HSBA()
            : this(0, 0, 0, 0) { }

        public void SetValues(float hue, float saturation, float brightness, float alpha) =>
            (h, s, b, a) = (hue, saturation, brightness, alpha);

        public Color ToRGBA() => new(Channel(5), Channel(3), Channel(1), a);

        public override string ToString() => FormattableString.Invariant($"(h:{h},s:{s},b:{b},a:{a})");

        float Channel(int offset)
        {
            // The second remainder wraps negative hues too. At h = 0, offset 5 clamps to 0 and
            // leaves red full, while offset 3 clamps to 1 and takes the whole saturation from
            // green.
            var sixths = ((offset + h / 60) % 6 + 6) % 6;
            return b / 100 * (1 - s / 100 * Math.Clamp(Math.Min(sixths, 4 - sixths), 0, 1));
        }
    }
}
