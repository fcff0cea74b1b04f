/*
 * Shows a piece above a grid with a slot for each acquired member. A chosen member is passed to
 * GymEquipmentEquipPopup.Ask, which picks the confirmation that fits.
 */
namespace TorvakGym;

/// <summary>Asks who is to use a piece.</summary>
public sealed class GymEquipmentUserSelectPopup : Component
{
    /// <summary>
    /// Serves both the grid and the window measured around it, which have to agree, as does the
    /// cell height.
    /// </summary>
    const int Columns = 3;
    const float CellHeight = 380;

    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENT_USERSELECT",
        window => new GymEquipmentUserSelectPopup(window)
    );

    readonly GymEquipmentDisplay _targetEquipmentSlot = new(190);
    readonly SceneObject _slotParent = Kit.Grid(Columns, CellHeight);
    readonly TorvakPopup _popup;

    GymEquipmentUserSelectPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window
            .AroundGrid(246, Blackboard.Member.NowCount, Columns, CellHeight)
            .Fill(
                Kit.Title("POPUP_GYMEQUIPMENTUSERSELECT_TITLE"),
                Kit.Intro(_targetEquipmentSlot, "POPUP_GYMEQUIPMENTUSERSELECT_GUIDE").InWell(),
                Kit.Scrolling(_slotParent)
            );
    }

    public void Setup(GymEquipmentPlayRow piece)
    {
        _targetEquipmentSlot.Setup(piece.Type);
        // Lets Setup run again without doubling the slots.
        _slotParent.DestroyAllChildren();
        foreach (var member in PlayData.Member.AcquiredList)
        {
            var slot = _slotParent.AddChild(new GymEquipmentUserSelectSlot());
            slot.Setup(member.Target);
            // Close is passed on as the callback for a yes, so after a no, or after the toast for
            // a member who already uses the piece, the grid stays open for another choice.
            slot.onClick += chosen => GymEquipmentEquipPopup.Ask(piece, chosen, _popup.Close);
        }
        _slotParent.LayoutRebuildWithChild();
    }
}
