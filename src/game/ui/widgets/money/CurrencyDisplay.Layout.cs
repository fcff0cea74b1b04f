/*
 * Builds the counter's capsule, icon and figure, and fills the fields that the rest of the class
 * updates.
 */
namespace TorvakGym;

public sealed partial class CurrencyDisplay
{
    /// <param name="shortcut">A button for its right end, such as a <c>MoveToCashPurchaseButton</c>.</param>
    public CurrencyDisplay(T_Currency currency, INode? shortcut = null)
    {
        // The currency's data gives the unit format and text colour as defaults; an object
        // initializer runs after the constructor and can still override both.
        var data = Data.Lib.Currency.Get(currency);
        (Currency, ShowMoneyString, TextColor) = (currency, data.UnitFormat, data.RepresentativeColor);
        // A shortcut raises the figure's right inset from 28 to 76, which narrows it from 228 to
        // 180 so that the two do not overlap.
        this.Sized(330, 88)
            .Holding(
                new Image(Skin.Capsule(Palette.Night)).Filling(new Edges(14, 5, 0, 5)),
                Img_Icon = Kit.Picture(data.Icon).Sized(80).CenteredOn(Side.Left, 34),
                localizedText = Kit.Bright()
                    .FontSize(42)
                    .Right()
                    .Filling(new Edges(74, 8, shortcut == null ? 28 : 76, 8)),
                shortcut?.CenteredOn(Side.Right, -38)
            );
    }
}
