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
                Kit.Spotlight(340, Kit.Icon("quest_slot", 250).Pulsing()),
                Kit.Paragraph("POPUP_SLOTOPEN_EXPLAIN"),
                Kit.Well(
                    Kit.Icon("tab_members", 84),
                    Kit.Heading("POPUP_SLOTOPEN_MAXMEMBER"),
                    Kit.Spring(),
                    _maxMemberText = Kit.Big()
                ),
                Kit.Button("COMMON_OK", Tone.Go).OnClick(Confirm)
            );
    }
}
