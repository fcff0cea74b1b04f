namespace TorvakGym;

/// <summary>The shop's shelves in a window, empty until their opener stocks them.</summary>
public sealed class GymEquipmentShopPopup : GymEquipmentShopShelves
{
    public static readonly Template Template = Kit.Popup("GYMEQUIPMENTSHOP", window => new GymEquipmentShopPopup(
        window
    ));

    GymEquipmentShopPopup(PopupWindow window) => window.Large(920).Fill(Kit.Title("GYMEQUIPMENTTAB_SHOP"), Shelves);
}
