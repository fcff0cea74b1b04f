/*
 * Builds the popup that announces an opened slot, with a pulsing icon, an explanation and the
 * member limit. The limit's text is created without content and kept in a field, and the OK button
 * leads to Confirm.
 */
namespace TorvakGym;

public sealed partial class SlotOpenedPopup
{
    public static readonly Template Template = Kit.Popup("SLOTOPENED", window => new SlotOpenedPopup(window));

    SlotOpenedPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window
            .MustAnswer()
            .Fill(
                Kit.Title("POPUP_SLOTOPEN_TITLE"),
                Kit.Spotlight(420, Kit.Icon("quest_slot", 300).Pulsing()),
                Kit.Paragraph("POPUP_SLOTOPEN_EXPLAIN"),
                Kit.Fact("tab_members", "POPUP_SLOTOPEN_MAXMEMBER", _maxMemberText = Kit.Big()),
                Kit.OkButton().OnClick(Confirm)
            );
    }
}
