/*
 * Holds a colour as four floats and converts it from text and to hex or Skia's bytes. Arithmetic
 * leaves the channels unclamped; they are forced into 0 to 1 only on the way out, in ToByte.
 * Parsing goes through TryParse, which knows a few names and hands anything after a # to
 * FromDigits.
 */
using System.Globalization;
using SkiaSharp;

namespace Stage;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Transparent black, so a Lerp from here to White is half-transparent grey midway; start from
    /// White.WithAlpha(0) to fade without darkening.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Not clamped, so that an overshooting ease passes through.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads #RGB, #RRGGBB, #RRGGBBAA or a plain name such as "red".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Names match exactly, in lower case: "Red" is not found.
        Color? found = text switch
        {
            "white" => White,
            "black" => Black,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "grey" or "gray" => Grey,
            "orange" => new Color(1, 0.5f, 0),
            ['#', .. var digits] => FromDigits(digits),
            _ => null,
        };
        color = found ?? White;
        return found != null;
    }

    static Color? FromDigits(ReadOnlySpan<char> digits)
    {
        // Refuses signs, spaces, an empty text and values beyond 32 bits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return null;
        float Byte(int shift) => (bits >> shift & 255) / 255f;
        // The length decides the layout. #F80 gives 15/15, 8/15 and 0, the same as #FF8800, since
        // 136/255 equals 8/15.
        return digits.Length switch
        {
            3 => new Color((bits >> 8 & 15) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => new Color(Byte(16), Byte(8), Byte(0)),
            8 => new Color(Byte(24), Byte(16), Byte(8), Byte(0)),
            _ => null,
        };
    }

    /// <summary>"#RRGGBB", or "#RRGGBBAA" when asked for the alpha too.</summary>
    public string ToHex(bool withAlpha = false) =>
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? ToByte(A).ToString("X2") : "")}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast cuts off decimals, so the added half rounds to the nearest: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
