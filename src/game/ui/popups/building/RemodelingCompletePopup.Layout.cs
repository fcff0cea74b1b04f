/*
 * Builds the popup around the look sheet and sends its OK button to Confirm, the method that
 * Escape also reaches.
 */
namespace TorvakGym;

public sealed partial class RemodelingCompletePopup
{
    public static readonly Template Template = Kit.Popup("REMODELINGCOMPLETE", window => new RemodelingCompletePopup(
        window
    ));

    RemodelingCompletePopup(PopupWindow window)
    {
        Popup = window.Popup;
        window.MustAnswer().Fill(Kit.Title("POPUP_REMODELINGCOMPLETE_TITLE"), _sheet, Kit.OkButton().OnClick(Confirm));
    }
}
