/*
 * Fits the shared buff window to the cash buff, with its own title, icon, colour and ad.
 */
namespace TorvakGym;

public sealed class CashBuffPopup(PopupWindow window)
    : BuffPopup(window, "POPUP_BUFF_MORECASH_TITLE", "buff_cash", Palette.Mint, "Buff_MoreCash")
{
    public static readonly Template Template = Kit.Popup("BUFF_MORECASH", window => new CashBuffPopup(window));

    public override T_Buff Target => T_Buff.MoreCash;

    public override void Refresh()
    {
        base.Refresh();
        // Set on each refresh, so the percentage is read again when the buff starts or ends.
        _explainText.SetLocalizedText("POPUP_BUFF_MORECASH_EXPLAIN", StatManager.Get(T_Stat.CashBuffPercentage));
    }
}
