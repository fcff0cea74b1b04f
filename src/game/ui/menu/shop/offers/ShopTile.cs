namespace TorvakGym;

/// <summary>The look of the shop's offers.</summary>
static class ShopTile
{
    /// <summary>A picture that takes the room left, with a name above it and the rows below.</summary>
    public static SceneObject Of(string titleKey, Color color, INode picture, params ReadOnlySpan<INode?> rows) =>
        Kit.Column(
                new Box(Palette.Pastel(color), 24)
                    .Growing()
                    .Holding(
                        Kit.Sunburst(720),
                        picture.Filling(new Edges(36, 6, 36, 58)),
                        Kit.Strong(titleKey).AlongTop(56, inset: 8, sides: 12)
                    )
            )
            .Holding(rows)
            .OnCard()
            .Spaced(8);

    /// <summary>Tiles side by side under a heading, with the hand that points at them.</summary>
    public static SceneObject Shelf(string icon, string titleKey, SceneObject tiles, ShopOfferHand hand) =>
        Kit.Column(Kit.Section(icon, titleKey), tiles).Spaced(8).Overlaid(hand.CenteredOn(Side.Bottom, -90, 50));

    public static SceneObject Pair(float height, INode left, INode right) =>
        Kit.EvenRow(left.Tall(height), right.Tall(height));

    public static SceneObject GoldOffers(float height = 760) =>
        Pair(height, new GoldAdSlot(), new GoldBarToGoldButton());

    public static void Nudge(INode shelf) => shelf.Scaled(0.95f).Object.TweenScale(1, 0.35f).Ease(Ease.OutBack);
}
