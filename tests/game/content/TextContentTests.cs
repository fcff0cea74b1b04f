/*
 * Checks the localization table across its languages: keys, placeholders, tags, scripts, drawable
 * characters and date formats. To compare translations, Placeholders or DateParts reduces each
 * text to a short form that ignores order and repeats. The translations agree when just one
 * distinct form is left.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vellmor.Tests;

public partial class TextContentTests : ContentTest
{
    // A stat's format may name a time format in place of a pattern.
    static readonly string[] TimeFormats = ["TIME", "KOREANTIME", "ENGLISHTIME"];

    static List<LocalizationData> Texts => Lib.Localization.DB;

    [Fact]
    public void Keys_are_upper_case_and_unique()
    {
        Every(Texts, text => Regex.IsMatch(text.Key, "^[A-Z0-9_]+$"));
        Every(Texts.GroupBy(text => text.Key).Select(same => (Count: same.Count(), string.Join(" and ", same))), key =>
            key.Count == 1
        );
    }

    [Fact]
    public void Every_language_has_a_text_with_the_same_placeholders_and_icons()
    {
        Every(Texts, text => !text.Value.Values.Any(string.IsNullOrWhiteSpace));
        // A text with a stray brace, such as "{0" without its end, would throw once it is
        // formatted.
        Every(Texts, text => text.Value.Values.All(IsFormat));
        Every(Texts, text => text.Value.Values.Select(Placeholders).Distinct().Count() == 1);
    }

    /// <summary>
    /// Color and size tags are counted together, so a text that opens one of each needs two closing
    /// tags.
    /// </summary>
    [Fact]
    public void Tags_are_closed() =>
        Every(Texts, text =>
            text.Value.Values.All(each => Regex.Count(each, "<(color|size)=") == Regex.Count(each, "</(color|size)>"))
        );

    [Fact]
    public void Languages_stand_in_their_own_columns()
    {
        // A language's own name reads the same in every column.
        var translated = Texts.Where(text => text.Value.Values.Distinct().Count() > 1).ToList();
        // English may hold no Hangul, kana or Han characters. Korean is barred from kana only and
        // Japanese from Hangul only, since Han characters can occur in both.
        Every(translated, text => !Regex.IsMatch(text.Value[Language.English], "[가-힣ぁ-ゖァ-ヺ一-鿿]"));
        Every(translated, text => !Regex.IsMatch(text.Value[Language.Korean], "[ぁ-ゖァ-ヺ]"));
        Every(translated, text => !Regex.IsMatch(text.Value[Language.Japanese], "[가-힣]"));
    }

    [Fact]
    public void Every_character_and_inline_icon_can_be_drawn()
    {
        // Runes are whole code points, so a character stored as a surrogate pair is looked up once
        // and not as two halves. Line breaks need no glyph.
        Every(Texts, text =>
            text.Value.Values.All(each =>
                each.EnumerateRunes().All(rune => rune.Value == '\n' || Fonts.Has(rune.Value))
            )
        );
        // Reading the English text is enough, because the placeholder test requires the same icons
        // in the other languages.
        Every(Texts, text =>
            Regex
                .Matches(text.Value[Language.English], @"(?<=<sprite=)\d+")
                .All(icon => InlineIcons.Find(int.Parse(icon.Value)) != null)
        );
    }

    // A date is put together from its parts in the invariant culture, so each language orders them, but all show the same.
    [Fact]
    public void Dates_and_times_show_the_same_parts_in_every_language() =>
        Every(Texts.Where(text => text.Key.EndsWith("DATEFORMAT") || text.Key.EndsWith("TIMEFORMAT")), text =>
            text.Value.Values.Select(DateParts).Distinct().Count() == 1
        );

    // The fields of a custom date format, outside quoted literals: a weekday (four d's) is a part apart from the day.
    static string DateParts(string format) =>
        string.Join(
            " ",
            Regex
                .Matches(Regex.Replace(format, "'[^']*'|\"[^\"]*\"", ""), "d{3,}|([yMdHhmst])\\1*")
                .Select(field =>
                    field.Value switch
                    {
                        ['d', 'd', 'd', ..] => "weekday",
                        ['H' or 'h', ..] => "hour",
                        _ => field.Value[..1],
                    }
                )
                .Distinct()
                .Order()
        );

    /// <summary>
    /// CompositeFormat.Parse reports a malformed pattern only by throwing, so the exception becomes
    /// the answer false.
    /// </summary>
    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// The name of a time format counts as one use of argument 0, so "TIME" in one language agrees
    /// with "{0}" in another. Otherwise the matches are made distinct and sorted: "{1} of {0}, {0}"
    /// becomes "{0{1".
    /// </summary>
    static string Placeholders(string text) =>
        TimeFormats.Contains(text)
            ? "{0"
            : string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// A placeholder matches only up to its number, so languages may differ in what follows, as in
    /// {0:N0} and {0}. An icon matches with its number, so a different icon counts as a difference.
    /// </summary>
    [GeneratedRegex(@"\{\d+|<sprite=\d+>")]
    private static partial Regex Placeholder();
}
