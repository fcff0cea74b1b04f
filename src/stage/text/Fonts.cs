using SkiaSharp;

namespace Stage;

/// <summary>A character's shape in one font. Its advance is for a font size of 1.</summary>
readonly record struct Glyph(Face Face, ushort Id, float Advance);

/// <summary>An installed font, thickened unless it is extra bold by itself.</summary>
sealed class Face(SKTypeface typeface)
{
    const float MeasuringSize = 256;

    readonly Dictionary<float, SKFont> _sizes = [];

    public SKFont At(float size)
    {
        size = MathF.Round(size * 2) / 2;
        if (!_sizes.TryGetValue(size, out var font))
            _sizes[size] = font = new SKFont(typeface, size)
            {
                Embolden = typeface.FontWeight < 800,
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
                BaselineSnap = false,
            };
        return font;
    }

    public Glyph Find(int codePoint)
    {
        var font = At(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}

/// <summary>Finds each character in the first installed font that has it.</summary>
public static class Fonts
{
    static readonly Face[] General = Installed(
        "NanumSquareRound",
        "Arial Rounded MT Bold",
        "Malgun Gothic",
        "Apple SD Gothic Neo"
    );
    static readonly Face[] Japanese = Installed("MotoyaLMaru", "Hiragino Maru Gothic ProN", "Yu Gothic UI", "Meiryo");
    static readonly Face Default = new(SKTypeface.Default);
    static readonly Dictionary<string, Face> Fallbacks = [];
    static readonly Dictionary<int, Glyph> Glyphs = [];

    public static bool AnyInstalled => Has('A');

    public static bool Has(int codePoint) => Find(codePoint).Id != 0;

    internal static Glyph Find(int codePoint) =>
        Glyphs.TryGetValue(codePoint, out var glyph) ? glyph : Glyphs[codePoint] = Search(codePoint);

    /// <summary>Kana, kanji and their punctuation, which are written without spaces.</summary>
    internal static bool IsJapanese(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    static Glyph Search(int codePoint)
    {
        foreach (var face in IsJapanese(codePoint) ? Japanese.Concat(General) : General.Concat(Japanese))
            if (face.Find(codePoint) is { Id: not 0 } glyph)
                return glyph;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is not { } typeface)
            return Default.Find(codePoint);
        Fallbacks.TryAdd(typeface.FamilyName, new(typeface));
        return Fallbacks[typeface.FamilyName].Find(codePoint);
    }

    static Face[] Installed(params string[] families) =>
        [
            .. families
                .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
                .OfType<SKTypeface>()
                .Select(typeface => new Face(typeface)),
        ];
}
