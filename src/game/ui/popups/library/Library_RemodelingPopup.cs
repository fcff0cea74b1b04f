/*
 * Shows a large preview of one of the building's looks with its name and message. The preview
 * finds its own picture from the number; only the texts are looked up here.
 */
namespace TorvakGym;

/// <summary>The page of one of the building's looks.</summary>
public sealed class Library_RemodelingPopup : Library_DetailPopup
{
    public static readonly Template Template = Kit.Popup("LIBRARY_REMODELING", window => new Library_RemodelingPopup(
        window
    ));

    readonly BuildingPreviewDisplay _preview = new(720);

    Library_RemodelingPopup(PopupWindow window) => Fill(window, Kit.Outdoors(520, _preview));

    public void Setup(int target)
    {
        var look = Data.Lib.Remodeling.Get(target);
        _preview.Setup(target);
        Describe(look.Name, look.CookieMessage);
    }
}
