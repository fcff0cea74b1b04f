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

    /// <summary>The words of a box in which nobody is speaking.</summary>
    public static TorvakLocalizedText Narration() => Paragraph().FontSize(44).Tinted(Color.White).Tall(190);

    /// <summary>Says who speaks, on the upper edge of a box.</summary>
    public static SceneObject NameTag(TorvakLocalizedText name) =>
        Row(name)
            .With(new Image(Skin.Button(Palette.Coral)))
            .Padded(new Edges(40, 14, 40, 6))
            .Tall(88)
            .Fitted(height: false);

    /// <summary>Makes its object a titled card over a dialogue, with room for a picture of 800 by 330 round its middle.</summary>
    public static T AsHint<T>(this T node, string titleKey, params ReadOnlySpan<INode?> picture)
        where T : class, INode =>
        node.With(
                new Image(Skin.Window(Palette.Cream)),
                new TweenAnimation(card => card.TweenScale(1, 0.3f).From(0.6f).Ease(Ease.OutBack)) { AutoPlay = true }
            )
            .Sized(880, 440)
            .At(0, 480)
            .Holding(
                Stack(picture).At(0, -14),
                Ribbon(Title(titleKey).FontSize(46)).Tall(104).CenteredOn(Side.Top, 0, 14)
            );

    /// <summary>Leads from the left of a hint's picture to its right.</summary>
    public static Image HintArrow() => Icon("arrow_right", 96).Pulsing(1.12f);

    /// <summary>The tutorial's hand, small enough for a hint.</summary>
    public static GuidePointerEntity HintHand() =>
        new GuidePointerEntity { _clickSpeed = 1.3f }
            .Scaled(0.7f)
            .Rotated(25);

    /// <summary>Makes its object a box across the screen that springs up whenever it is shown. It takes no touches.</summary>
    public static T AsDialogueBox<T>(this T node, Color color, params ReadOnlySpan<INode?> rows)
        where T : class, INode =>
        node.AsColumn()
            .Spaced(26)
            .Padded(new Edges(36, 50, 36, 36))
            .With(
                new Image(Skin.Window(color)),
                new TweenAnimation(box => box.TweenScale(1, 0.22f).From(0.92f).Ease(Ease.OutBack)) { AutoPlay = true },
                // The speaker's picture and name stand out of the top of the box.
                new ToastShield(reach: 80)
            )
            .Wide(Screen.Width - 2 * Margin)
            .Fitted(width: false)
            .Holding(rows);
}
