using System.Globalization;

namespace Torvak.Engine;

/// <summary>Large amounts as short texts: 1.234k in English, 1234만5678 in Korean.</summary>
public static class DoubleExtensions
{
    const int EnglishStep = 3;
    const int KoreanStep = 4;

    static readonly string[] alphabets = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)];

    static readonly string[] moneysigns_english =
        " k m b t ak am ab at bk bm bb bt ck cm cb ct dk dm db dt ek em eb et fk fm fb ft gk gm gb gt hk".Split(' ');

    static readonly string[] moneysigns_korean =
    [
        "",
        .. "만억조경해자양구간정재극일이삼사오육칠팔가나다라마바사아차카타파하".Select(char.ToString),
    ];

    // By the number of whole digits less one, so that four digits show in all.
    static readonly string[] FourDigits = ["0.###", "0.##", "0.#", "0"];

    public static string ToShortUnitString(this double num, Language language) =>
        language == Language.Korean ? num.ToShortKoreanUnitString() : num.ToEnglishUnitString();

    /// <summary>Amounts below the first unit keep their decimals.</summary>
    public static string ToShortUnitStringWithUnderZero(this double num, Language language) =>
        language == Language.Korean ? num.ToShortKoreanUnitString(true) : num.ToEnglishUnitString(true);

    /// <summary>Only Korean has a long form.</summary>
    public static string ToLongUnitString(this double num, Language language) =>
        language == Language.Korean ? num.ToKoreanUnitString() : num.ToEnglishUnitString();

    public static string ToEnglishUnitString(this double num, bool showUnderZero = false) =>
        ToShort(num, showUnderZero, EnglishStep, moneysigns_english);

    public static string ToShortKoreanUnitString(this double num, bool showUnderZero = false) =>
        ToShort(num, showUnderZero, KoreanStep, moneysigns_korean);

    /// <summary>The two highest groups of four digits, each in its own size if sizes are given.</summary>
    public static string ToKoreanUnitString(this double num, (float Head, float Tail)? fontSize = null)
    {
        var (mantissa, exponent) = Decompose(num);
        var (unit, shift) = Math.DivRem(exponent, KoreanStep);
        if (unit < 1 || unit >= moneysigns_korean.Length)
            return Sized(num.ToShortKoreanUnitString(), fontSize?.Head);

        var lower = Shift(mantissa, shift + KoreanStep);
        var head = decimal.Truncate(lower / 10000);
        var left = Math.Abs(lower - head * 10000);
        // Less than one of the lower unit is left out, not rounded up to one.
        var rest = left < 1 ? 0 : Math.Round(left, MidpointRounding.AwayFromZero);
        if (rest == 10000)
            (head, rest) = (head + Math.Sign(lower), 0);
        var text = Sized(Format((double)head, "0") + moneysigns_korean[unit], fontSize?.Head);
        return rest == 0 ? text : text + Sized(Format((double)rest, "0") + moneysigns_korean[unit - 1], fontSize?.Tail);

        static string Sized(string text, float? size) =>
            size == null ? text : string.Create(CultureInfo.InvariantCulture, $"<size={size}>{text}</size>");
    }

    public static string ToABC(this double num) => ToLetters(num, "0.00");

    public static string ToABC_ThreePoint(this double num) => ToLetters(num, "0.000");

    public static string GetAlphabetByIndex(int idx) =>
        (idx < alphabets.Length ? "" : GetAlphabetByIndex(idx / alphabets.Length - 1))
        + alphabets[idx % alphabets.Length];

    public static double ToFloor(this double target) => Math.Floor(target);

    public static double Pow(this double target, double exponent) => Math.Pow(target, exponent);

    /// <summary>A whole number with thousands separators.</summary>
    public static string ToIntString(this double target) => Format(target, "#,0");

    /// <summary>A plain whole number. Unlike "F0", it rounds halves away from zero and never gives "-0".</summary>
    public static string ToWholeString(this double target) => Format(target, "0");

    // The custom patterns round halves away from zero, as the standard ones do not.
    internal static string Format(double value, string pattern)
    {
        var text = value.ToString(pattern, CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAnyExcept("-0.") ? text : text.TrimStart('-');
    }

    static string ToShort(double num, bool showUnderZero, int step, string[] units)
    {
        var (mantissa, exponent) = Decompose(num);
        if (exponent < step)
            return Format(
                num,
                !showUnderZero || exponent == step - 1 ? "0"
                    : exponent < 2 ? "0.00"
                    : "0.#"
            );
        var (unit, shift) = Math.DivRem(exponent, step);
        return unit < units.Length
            ? Format((double)Shift(mantissa, shift), FourDigits[shift]) + units[unit]
            : Format(num, "0.###e0");
    }

    static string ToLetters(double num, string pattern)
    {
        var (mantissa, exponent) = Decompose(num, "0.00000e0");
        return exponent < EnglishStep
            ? Format(Math.Floor((double)Shift(mantissa, exponent)), "0")
            : Format((double)Shift(mantissa, exponent % EnglishStep), pattern)
                + GetAlphabetByIndex(exponent / EnglishStep - 1);
    }

    // The mantissa is a decimal, so that moving its point is exact: 1.13 × 100 is 113, not 112.999….
    static (decimal Mantissa, int Exponent) Decompose(double num, string pattern = "0.0000000e0")
    {
        var culture = CultureInfo.InvariantCulture;
        Span<char> text = stackalloc char[32];
        if (!double.IsFinite(num) || num == 0 || !num.TryFormat(text, out var length, pattern, culture))
            return (0, 0);
        var split = text.IndexOf('e');
        return (decimal.Parse(text[..split], culture), int.Parse(text[(split + 1)..length], culture));
    }

    static decimal Shift(decimal mantissa, int places) => mantissa * (decimal)Math.Pow(10, places);
}
