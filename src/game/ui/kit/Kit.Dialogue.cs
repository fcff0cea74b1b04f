namespace TorvakGym;

public static partial class Kit
{
    /// <summary>Unseen and silent, over the whole of its parent.</summary>
    public static Button ScreenButton()
    {
        var area = Blocker().Named("Screen").Filling();
        return area.Add(new Button(area));
    }

    /// <summary>The arrow that bobs in the corner of a box which waits for a tap.</summary>
    public static Image TapToGoOn() => Icon("arrow_down", 64).CenteredOn(Side.BottomRight, -70, 10).Bobbing(14, 0.8f);

    /// <summary>Makes its object a box across the screen that springs up whenever it is shown. It takes no touches.</summary>
    public static T AsDialogueBox<T>(this T node, Color color, params ReadOnlySpan<INode?> rows)
        where T : class, INode =>
        node.AsColumn()
            .Spaced(26)
            .Padded(new Edges(36, 50, 36, 36))
            .With(
                new Image(Skin.Window(color)),
                new TweenAnimation(box => box.TweenScale(1, 0.22f).From(0.92f).Ease(Ease.OutBack)) { AutoPlay = true }
            )
            .Wide(Screen.Width - 2 * Margin)
            .Fitted(width: false)
            .Holding(rows);
}
