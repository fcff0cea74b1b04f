/*
 * Shows the picture, name and story of one type of equipment. The constructor lays out the page,
 * and Setup fills it once it is open.
 */
namespace TorvakGym;

/// <summary>The page of a type of equipment.</summary>
public sealed class Library_GymEquipmentPopup : Library_DetailPopup
{
    public static readonly Template Template = Kit.Popup(
        "LIBRARY_GYMEQUIPMENT",
        window => new Library_GymEquipmentPopup(window)
    );

    readonly Image _icon = Kit.Picture().Sized(360);

    readonly Image _showcase;

    Library_GymEquipmentPopup(PopupWindow window) =>
        Fill(window, _showcase = Kit.Showcase(Palette.Lilac, 500, _icon.Bobbing()));

    public void Setup(int target)
    {
        var type = Data.Lib.GymEquipment.Get(target);
        (_icon.Sprite, _showcase.Sprite) = (type.Icon, GymEquipmentDisplay.FrameOf(type));
        Describe(type.Name, type.Explain);
    }
}
