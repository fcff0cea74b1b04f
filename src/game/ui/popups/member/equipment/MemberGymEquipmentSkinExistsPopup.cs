/*
 * Asks whether a member's chosen look should stay after new equipment is handed over. Setup shows
 * the member beside the look now set. Keeping it only closes the window, while clearing it resets
 * the look on the row first.
 */
namespace TorvakGym;

/// <summary>Asks whether a member who was just handed a piece keeps the look chosen earlier.</summary>
public sealed class MemberGymEquipmentSkinExistsPopup : Component
{
    public static readonly Template Template = Kit.Popup(
        "MEMBERGYMEQUIPMENTSKINEXISTS",
        window => new MemberGymEquipmentSkinExistsPopup(window)
    );

    readonly TorvakPopup _popup;
    readonly Image _memberHead = Kit.Picture();
    readonly Image _icon = Kit.Picture();
    readonly TorvakLocalizedText _memberName = Kit.Heading().Wrapped();
    MemberPlayRow? _memberRow;

    MemberGymEquipmentSkinExistsPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window.Fill(
            Kit.Title("POPUP_MEMBERGYMEQUIPMENTSKINEXISTS_TITLE"),
            Kit.Row(
                    Kit.Frame(Palette.Sky, 260, _memberHead),
                    Kit.Icon("heart", 100).Pulsing(),
                    Kit.Frame(Palette.Violet, 260, _icon)
                )
                .Spaced(36)
                .Padded(new Edges(0, 16)),
            _memberName,
            Kit.Aside("POPUP_MEMBERGYMEQUIPMENTSKINEXISTS_EXPLAIN"),
            Kit.EvenRow(
                Kit.Button("POPUP_MEMBERGYMEQUIPMENTSKINEXISTS_KEEP", Tone.Quiet).OnClick(_popup.Close),
                Kit.Button("POPUP_MEMBERGYMEQUIPMENTSKINEXISTS_CLEAR", Tone.Primary).OnClick(ClearSkin)
            )
        );
    }

    /// <summary>
    /// Expects a member who has a look set: the icon is found from EquipmentSkin with no branch for
    /// NoEquipment.
    /// </summary>
    public void Setup(T_Member member)
    {
        var row = _memberRow = PlayData.Member.GetRow(member);
        _memberHead.Sprite = row.TargetData.Face_Outline;
        _icon.Sprite = Data.Lib.GymEquipment.Get(row.EquipmentSkin).Icon;
        // The member's name is itself a localisation key, so the delegate turns it into text
        // before it is placed in the outer phrase. It uses the local row and thus keeps to the
        // member of this call.
        _memberName.SetLocalizedText("POPUP_MEMBERGYMEQUIPMENTSKINEXISTS_MEMBERNAME", () =>
            [TorvakLocalizedText.GetText(row.TargetData.Name)]
        );
    }

    void ClearSkin()
    {
        // NoEquipment is the value for having no look, which GymEquipmentSkinSlot draws as a
        // shirt. Before Setup there is no row, and the button only closes the window.
        _memberRow?.SetGymEquipmentSkin(MemberPlayRow.NoEquipment);
        _popup.Close();
    }
}
