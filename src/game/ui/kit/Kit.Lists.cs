namespace TorvakGym;

// What the menu's pages have in common, so that nothing shifts from one to the next.
public static partial class Kit
{
    /// <summary>Of a card with a picture, a few lines and a button.</summary>
    public const float CardHeight = 240;
    public const float CardPicture = 190;
    public const float CardButtonWidth = 270;

    /// <summary>The heading of a part of a page.</summary>
    public static SceneObject Section(string icon, string titleKey) =>
        IconText(icon, Heading(titleKey), 60).Packed(Side.Left);

    /// <summary>The head of a collection: how much of it there is, and one thing to do with it.</summary>
    public static SceneObject Tally(string icon, TorvakLocalizedText caption, TorvakFillBar bar, Button button) =>
        Row(Icon(icon, 96), Column(caption.Left(), bar).Spaced(4).Growing(), button.Wide(CardButtonWidth + 30))
            .Padded(new Edges(8, 0))
            .Tall(124);

    /// <summary><see cref="Empty"/> for a whole page, which it covers.</summary>
    public static SceneObject EmptyPage(string icon, string key) =>
        Column(Spotlight(400, Icon(icon, 250).Pulsing()), Paragraph(key).Tinted(Palette.Plum))
            .Packed(Side.Center)
            .Filling(new Edges(120, 40));

    /// <summary>Marks something that can be raised no further.</summary>
    public static SceneObject MaxedOut(float iconSize = 48) => IconText("crown", Bright("COMMON_MAX"), iconSize);
}
