/*
 * Builds the catalogue card: the icon in a touchable area that opens the details, then name,
 * yield, number owned and purchase button in a column. Setup, Refresh and RefreshFrame later fill
 * in and switch the parts created here.
 */
namespace TorvakGym;

public sealed partial class GymEquipmentShopCatalogSlot
{
    /// <summary>
    /// Public because GymEquipmentShopShelves gives its closing card the same height.
    /// </summary>
    public const float Height = 444;

    public GymEquipmentShopCatalogSlot()
    {
        _equipmentIcon = new(176);
        // Starts fully transparent; RefreshFrame raises it to 0.5 to dim the icon.
        _overlayImage = new Image(Skin.Panel(Palette.Ink)) { Alpha = 0 }.Filling();
        _equipmentIcon.Frame.Holding(_overlayImage);
        _infoButton = Kit.SlotButton(
                new Image { Alpha = 0, TakesTouches = true }.Holding(
                    _equipmentIcon,
                    Kit.Icon("info", 56).CenteredOn(Side.TopRight, -26, -20)
                )
            )
            .Named("Info")
            .Tall(176);
        _newSign = Kit.Pill(Kit.Text("GYMEQUIPMENTTAB_SHOP_NEW"), Palette.Alert)
            .CenteredOn(Side.TopLeft, 72, -34)
            .Rotated(10)
            .Pulsing()
            .Hidden();
        this.AsColumn()
            .OnCard()
            .Padded(new Edges(22, 24, 22, 18))
            .Spaced(0)
            .Sized(300, Height)
            .Holding(
                _infoButton,
                _equipmentName = Kit.Heading().FontSize(36).Growing(),
                _statText = Kit.Text().FontSize(30).Tinted(Palette.Leaf).Tall(38),
                _possessAmountText = Kit.Note().FontSize(26).Tall(36),
                _purchaseButton = new PurchaseButton().Sized(256, 100).Keyed()
            )
            .Overlaid(_newSign);
    }
}
