/*
 * Turns a label's text into the letters it is measured, wrapped and drawn from. Parse walks the
 * text once: a tag it can read pushes or pops a colour or size, or adds a picture, and each
 * remaining character takes the top of both stacks. Scales are multiples of the font size, so a
 * label can shrink without parsing again.
 */
using System.Globalization;
using System.Text;

namespace Stage;

/// <summary>One character or inline picture. Its scale is relative to the label's font size.</summary>
readonly record struct Letter(int CodePoint, float Scale, Color? Color, Glyph Glyph, Sprite? Icon = null)
{
    public const float IconSize = 1.2f;

    /// <summary>
    /// LineBreaker starts no wrapped line at a blank and leaves trailing blanks out of a line's
    /// width.
    /// </summary>
    public bool IsBlank => CodePoint is ' ' or '\n' or '\u3000';

    /// <summary>
    /// In font sizes. The extra 0.06 leaves 0.03 free on each side of a picture, which is drawn in
    /// the middle of its advance.
    /// </summary>
    public float Advance =>
        Scale
        * (
            Icon != null ? IconSize + 0.06f
            : CodePoint == '\n' ? 0
            : Glyph.Advance
        );
}

/// <summary>Reads the color, size and sprite tags. Anything else between angle brackets is plain text.</summary>
public static class Markup
{
    /// <summary>
    /// Placed after '&lt;', it keeps the tag's name from matching, and Parse then drops it.
    /// </summary>
    const char Invisible = '\u200B';

    /// <summary>The picture for &lt;sprite=N&gt;.</summary>
    public static Func<int, Sprite?> InlineSprites { get; set; } = _ => null;

    /// <summary>Makes text from a player or a server show as it was written, tags and all.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Invisible);

    internal static void Parse(ReadOnlySpan<char> text, bool readTags, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        Stack<float>? scales = null;
        while (!text.IsEmpty)
        {
            var scale = scales?.Count > 0 ? scales.Peek() : 1;
            // If the tag is refused, only its '<' becomes a letter and reading goes on behind it,
            // so in "1 < 2 <size=20>" the real tag is still found.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], scale))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A lone surrogate decodes to U+FFFD with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n' || !(Rune.IsControl(rune) || rune.Value == Invisible))
                letters.Add(
                    new(
                        rune.Value,
                        scale,
                        colors?.Count > 0 ? colors.Peek() : null,
                        Fonts.Find(rune.Value == '\n' ? ' ' : rune.Value)
                    )
                );
        }

        bool ReadTag(ReadOnlySpan<char> tag, float scale)
        {
            var split = tag.IndexOf('=');
            var value = tag[(split + 1)..].Trim('"');
            switch (split < 0 ? tag : tag[..split])
            {
                case "color" when Color.TryParse(value, out var color):
                    (colors ??= []).Push(color);
                    return true;
                // Replaces the enclosing size rather than multiplying it.
                case "size" when ReadScale(value, fontSize) is { } size:
                    (scales ??= []).Push(Math.Clamp(size, 0.3f, 3));
                    return true;
                case "sprite" when int.TryParse(value, out var index) && InlineSprites(index) is { } icon:
                    letters.Add(new('\uFFFC', scale, null, default, icon));
                    return true;
                case "/color":
                    // A closing tag with nothing open is swallowed, not shown.
                    colors?.TryPop(out _);
                    return true;
                case "/size":
                    scales?.TryPop(out _);
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// At font size 36, "150%", "+18" and "54" all give 1.5.
    /// </summary>
    static float? ReadScale(ReadOnlySpan<char> value, float fontSize) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number)
            ? null
            : value switch
            {
                [.., '%'] => number / 100,
                ['+' or '-', ..] => 1 + number / fontSize,
                _ => number / fontSize,
            };
}
