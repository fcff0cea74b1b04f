/*
 * Looks a type up by its number and shows it with the Value in its data, having no owned piece to
 * ask.
 */
namespace TorvakGym;

/// <summary>Describes a type that is on sale.</summary>
public sealed class GymEquipmentShopInfoPopup(PopupWindow window) : GymEquipmentDetailPopup(window)
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENTSHOPINFO",
        window => new GymEquipmentShopInfoPopup(window)
    );

    public void Setup(int type)
    {
        var data = Data.Lib.GymEquipment.Get(type);
        Show(data, data.Value);
    }
}
