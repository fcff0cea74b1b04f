/*
 * Builds the offer card as one large button holding the picture, name, weight, price and a hidden
 * sold-out stamp.
 */
namespace TorvakGym;

public sealed partial class GymEquipmentShopSpecialSlot
{
    public GymEquipmentShopSpecialSlot()
    {
        // The canvas group comes from a field initializer, so it exists before this body runs.
        // PlaySoldOut uses it to fade the stamp and its caption together.
        _soldOutImage = new Image(Skin.Panel(Palette.Coral))
            .With(_soldOutCanvasGroup)
            .Sized(264, 96)
            .Rotated(12)
            .Holding(Kit.Caption("GYMEQUIPMENTTAB_SHOP_SOLDOUT").Filling(14))
            .Hidden();
        // Its own canvas group lets SetLabelAlpha fade the price and its box as one.
        _priceDisplay = new PriceDisplay().With(new Box(Palette.Night, 30), _priceCanvasGroup).AlongBottom(58, 22, 44);
        _purchaseButton = Kit.Pressable(
            new Image(Skin.Card(Palette.Pastel(Palette.Sun))).Holding(
                new Image(Sprite.Get("effects/rays")) { Color = Palette.Sun.WithAlpha(0.7f) }
                    .Sized(230)
                    .At(0, 8)
                    .Spinning(24),
                _icon = Kit.Picture().Sized(190, 126).At(0, 12),
                _nameText = Kit.Heading().FontSize(34).AlongTop(46, 12, 16),
                _weightText = Kit.Badge().Right().AlongBottom(44, 78, 18),
                _priceDisplay,
                _soldOutImage
            )
        );
        // The button fills the slot, so a press anywhere on the card counts as buying.
        Object.Holding(_purchaseButton.Filling());
    }
}
