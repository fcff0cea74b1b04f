/*
 * Fits the shared buff window to the automatic sweat pickup, with its own title, icon, colour and
 * ad.
 */
namespace TorvakGym;

public sealed class SweatBuffPopup(PopupWindow window)
    : BuffPopup(window, "POPUP_BUFF_AUTOSWEAT_TITLE", "buff_sweat", Palette.Sky, "Buff_SweatAutoPickup")
{
    public static readonly Template Template = Kit.Popup("BUFF_AUTOSWEAT", window => new SweatBuffPopup(window));

    public override T_Buff Target => T_Buff.SweatAutoPickup;

    public override void Refresh()
    {
        base.Refresh();
        // This explanation takes no value, so the text is the same whether the buff runs or not.
        _explainText.SetLocalizedText("POPUP_BUFF_AUTOSWEAT_EXPLAIN");
    }
}
