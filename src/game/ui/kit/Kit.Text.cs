namespace TorvakGym;

/// <summary>The pieces that screens are laid out from. Texts take a localisation key, or none if code sets them.</summary>
public static partial class Kit
{
    const float SmallestText = 26;

    /// <summary>White with an outline, for ribbons and banners.</summary>
    public static TorvakLocalizedText Title(string key = "") => Bright(key).FontSize(54);

    /// <summary>White with an outline, for the one number or word that a screen is about.</summary>
    public static TorvakLocalizedText Big(string key = "") => Bright(key).FontSize(66);

    /// <summary>White with an outline, for anything on colour.</summary>
    public static TorvakLocalizedText Bright(string key = "") => Lettering(key, 36, Color.White, outline: 0.115f);

    /// <summary>White with an outline, for buttons and for words that float over the world.</summary>
    public static TorvakLocalizedText Caption(string key = "") => Bright(key).FontSize(44);

    /// <summary>White with an outline, for prices, counts and what else must be read at a glance.</summary>
    public static TorvakLocalizedText Strong(string key = "") => Bright(key).FontSize(40);

    /// <summary>White with an outline, for the numbers and marks in the corner of a picture.</summary>
    public static TorvakLocalizedText Badge(string key = "") => Bright(key).FontSize(32);

    /// <summary>The number that a card or a row is about.</summary>
    public static TorvakLocalizedText Amount() => Heading().FontSize(50);

    public static TorvakLocalizedText Heading(string key = "") => Lettering(key, 42, Palette.Ink);

    public static TorvakLocalizedText Subheading(string key = "") => Heading(key).FontSize(38);

    public static TorvakLocalizedText Text(string key = "") => Lettering(key, 34, Palette.Ink);

    /// <summary>Small print on cream.</summary>
    public static TorvakLocalizedText Note(string key = "") => Lettering(key, 30, Palette.Plum);

    /// <summary>Wraps, and is as tall as it needs to be.</summary>
    public static TorvakLocalizedText Paragraph(string key = "") => Lettering(key, 36, Palette.Ink).Wrapped();

    /// <summary>A paragraph that is all that its popup has to say.</summary>
    public static TorvakLocalizedText Message() => Paragraph().FontSize(40);

    /// <summary>What an empty list says.</summary>
    public static SceneObject Empty(string icon, string key) =>
        Column(Icon(icon, 150), Paragraph(key).Tinted(Palette.Plum)).Padded(40);

    extension(TorvakLocalizedText text)
    {
        public TorvakLocalizedText Left() => text.Styled(label => label.Align = label.Align with { X = 0 });

        public TorvakLocalizedText Right() => text.Styled(label => label.Align = label.Align with { X = 1 });

        public TorvakLocalizedText Top() => text.Styled(label => label.Align = label.Align with { Y = 1 });

        public TorvakLocalizedText Wrapped() => text.Styled(label => label.Wrap = true);

        public TorvakLocalizedText FontSize(float size) => text.Styled(label => label.FontSize = size);

        public TorvakLocalizedText Tinted(Color color) => text.Styled(label => label.Color = color);

        /// <summary>Shows these very characters in every language.</summary>
        public TorvakLocalizedText Literal(string characters) => text.Styled(_ => text.SetText(characters));

        TorvakLocalizedText Styled(Action<Label> change)
        {
            change(text.RichText);
            return text;
        }
    }

    static TorvakLocalizedText Lettering(string key, float size, Color color, float outline = 0) =>
        new Label
        {
            FontSize = size,
            MinFontSize = SmallestText,
            Color = color,
            Outline = outline,
            OutlineColor = Palette.Ink,
        }.Add(new TorvakLocalizedText { key = key });
}
