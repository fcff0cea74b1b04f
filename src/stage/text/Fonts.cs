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
    // Each face under the names it goes by: fontconfig and DirectWrite name the Linux packages' Japanese face differently.
    static readonly Face[] General = Installed(
        "NanumSquareRound",
        "Arial Rounded MT Bold",
        "Malgun Gothic",
        "Apple SD Gothic Neo"
    );
    static readonly Face[] Japanese = Installed(
        "MotoyaLMaru",
        "MotoyaLMaru W3 mono",
        "Hiragino Maru Gothic ProN",
        "Hiragino Sans",
        "Yu Gothic UI",
        "Meiryo",
        "MS Gothic"
    );
    static readonly Face Default = new(SKTypeface.Default);
    static readonly Lazy<string[]> Families = new(SKFontManager.Default.GetFontFamilies);
    static readonly Dictionary<string, Face?> Others = [];
    static readonly Dictionary<int, Glyph> Glyphs = [];

    public static bool AnyInstalled => Has('A');

    /// <summary>The one sentence for a machine without a font, naming what to install there.</summary>
    public static string NoneInstalled =>
        OperatingSystem.IsWindows()
            ? "There is no font on this machine; please add the Korean and Japanese supplemental fonts under Settings, Optional features."
        : OperatingSystem.IsMacOS()
            ? "There is no font on this machine; please restore the system fonts, such as Apple SD Gothic Neo, in Font Book."
        : "There is no font on this machine; please install fonts-nanum and fonts-motoya-l-maruberi.";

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
        // The system's own choice, then, where it has none (as under Wine), every face on the machine in turn.
        var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
        if (match != null && Others.GetValueOrDefault(match.FamilyName) == null)
            Others[match.FamilyName] = new(match);
        foreach (var family in match == null ? Families.Value : Families.Value.Prepend(match.FamilyName))
            if (Other(family)?.Find(codePoint) is { Id: not 0 } glyph)
                return glyph;
        if (codePoint > ' ')
            Log.Warning($"[Fonts] No font on this machine has the character U+{codePoint:X4}.");
        return Default.Find(codePoint);
    }

    static Face? Other(string family)
    {
        if (!Others.TryGetValue(family, out var face))
            Others[family] = face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface
                ? new(typeface)
                : null;
        return face;
    }

    static Face[] Installed(params string[] families) =>
        [
            .. families
                .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
                .OfType<SKTypeface>()
                .Select(typeface => new Face(typeface)),
        ];
}
