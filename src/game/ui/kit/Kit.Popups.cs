namespace TorvakGym;

// The rows that popups have in common.
public static partial class Kit
{
    public const float ViewportBorder = 6;

    /// <summary>A paragraph that adds colour and can be skipped.</summary>
    public static TorvakLocalizedText Aside(string key = "") => Paragraph(key).Tinted(Palette.Plum);

    /// <summary>What a popup tells of the thing that it shows.</summary>
    public static TorvakLocalizedText Description() => Message().Tinted(Palette.Plum);

    /// <summary>The thing that a popup describes, on a panel of its colour. The result is that panel.</summary>
    public static Image Showcase(Color color, float height, INode subject) =>
        new Image(Skin.Panel(Palette.Pastel(color))).Tall(height).Holding(Sunburst(1100).Filling(6), subject);

    /// <summary>A picture with round corners and the ink outline.</summary>
    public static Box Viewport(float height, INode scenery) =>
        new Box(Palette.Ink, 36)
            .Tall(height + 2 * ViewportBorder)
            .Holding(Stack(scenery.Filling()).With(new Mask { CornerRadius = 30 }).Filling(ViewportBorder));

    /// <summary>A building under the sky, on a strip of lawn.</summary>
    public static Box Outdoors(float height, INode building)
    {
        var lawn = height * 0.09f;
        var sky = new Box(Palette.Pastel(Palette.Sky)).Holding(
            Cloud(height * 0.3f).Pinned(Side.TopLeft, 24),
            Cloud(height * 0.22f).Pinned(Side.TopRight, -30, -height * 0.04f),
            new Box(Palette.Mint).AlongBottom(lawn),
            building.Pinned(Side.Bottom, 0, lawn * 0.7f)
        );
        return Viewport(height, sky);

        static Image Cloud(float width) => Picture(Sprite.Get("kit/cloud")).Sized(width);
    }

    /// <summary>What goes, an arrow, and what comes of it.</summary>
    public static SceneObject Becoming(INode before, INode after) =>
        Row(before, Icon("arrow_right", 96), after).Spaced(36).Padded(new Edges(0, 16));

    /// <summary>A well with an icon and a label at one end and a value at the other.</summary>
    public static SceneObject Fact(string icon, string labelKey, INode value) =>
        Well(Icon(icon, 72), Text(labelKey).FontSize(38), Spring(), value);

    /// <summary>The one button of a popup that only tells something.</summary>
    public static Button OkButton() => Button("COMMON_OK", Tone.Primary);
}
