/*
 * Lets the player pick which owned piece a member will use. Setup shows the member, then makes one
 * slot for each owned piece, including those already in use. Choosing one does not equip it here:
 * the choice goes to GymEquipmentEquipPopup, along with the means to close this window.
 */
namespace TorvakGym;

/// <summary>Every piece that the player owns, to choose the one that a member lifts.</summary>
public sealed class MemberGymEquipmentSelectPopup : Component
{
    const int Columns = 3;
    const float CellHeight = 340;

    public static readonly Template Template = Kit.Popup(
        "MEMBER_GYMEQUIPMENTSELECT",
        window => new MemberGymEquipmentSelectPopup(window)
    );

    readonly TorvakPopup _popup;
    readonly MemberSlotDisplay _targetMemberSlot = new();
    readonly SceneObject _slotParent;
    readonly SceneObject _emptySign = Kit.Empty("tab_equipment", "POPUP_MEMBERGYMEQUIPMENTSELECT_EMPTY");

    MemberGymEquipmentSelectPopup(PopupWindow window)
    {
        _popup = window.Popup;
        var list = Kit.GridList(Columns, CellHeight);
        _slotParent = list.Content;
        window
            .AroundGrid(256, PlayData.GymEquipment.Rows.Count, Columns, CellHeight)
            .Fill(
                Kit.Title("POPUP_MEMBERGYMEQUIPMENTSELECT_TITLE"),
                Kit.Intro(_targetMemberSlot.Sized(190, 200), "POPUP_MEMBERGYMEQUIPMENTSELECT_EXPLAIN").InWell(),
                Kit.Pages(list, _emptySign.Packed(Side.Center))
            );
    }

    public void Setup(T_Member member)
    {
        _targetMemberSlot.Setup(member);
        // Clears the slots of an earlier Setup, so the list does not grow when the window is set
        // up again.
        _slotParent.DestroyChildren();
        _emptySign.Active = PlayData.GymEquipment.Rows.Count == 0;
        foreach (var piece in PlayData.GymEquipment.Rows)
        {
            var slot = _slotParent.AddChild(new MemberGymEquipmentSelectSlot());
            slot.Setup(piece);
            // The member is captured from this Setup call, while the piece comes from the slot
            // that was clicked. Close is passed as a callback and not called here.
            slot.onClick += chosen => GymEquipmentEquipPopup.Ask(chosen, member, _popup.Close);
        }
    }
}
