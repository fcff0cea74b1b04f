namespace TorvakGym;

/// <summary>The look of the cards of the remodeling and land pages.</summary>
static class WorkCard
{
    public static SceneObject Of(string icon, Color color, string titleKey, INode detail, INode? button = null) =>
        Kit.Card(
            Kit.Frame(color, Kit.CardPicture, Kit.Icon(icon)),
            Kit.Column(Kit.Heading(titleKey).Left(), detail).Spaced(10).Growing(),
            button?.Sized(Kit.CardButtonWidth, 150)
        );

    /// <summary>Names what the gym has now, over what that does to the fees.</summary>
    public static SceneObject Head(TorvakLocalizedText rank, TorvakLocalizedText name, TorvakLocalizedText fees) =>
        Kit.Column(Kit.Row(Kit.Pill(rank), name.FontSize(48)).Packed(Side.Left), fees.FontSize(38).Left()).Spaced(4);

    public static TorvakLocalizedText Detail(string key = "") => Kit.Note(key).Left().Wrapped();

    public static SceneObject Finished(string titleKey, string detailKey) =>
        Of("crown", Palette.Sun, titleKey, Detail(detailKey));

    public static void SpringIn(INode panel) => panel.Scaled(0.92f).Object.TweenScale(1, 0.3f).Ease(Ease.OutBack);
}
