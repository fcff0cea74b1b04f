/*
 * Lists the player's pieces from PlayData, giving each a slot bound to the one member passed to
 * Setup, or shows a sign when there are none.
 */
namespace TorvakGym;

/// <summary>Every owned piece, each with a button that gives it to one member.</summary>
public sealed class GymEquipmentListPopup : Component
{
    public static readonly Template Template = Kit.Popup("GYMEQUIPMENTLIST", window => new GymEquipmentListPopup(
        window
    ));

    readonly SceneObject _Parent_Slot;
    readonly SceneObject _emptySign = Kit.EmptyPage("tab_equipment", "POPUP_MEMBERGYMEQUIPMENTSELECT_EMPTY");

    GymEquipmentListPopup(PopupWindow window)
    {
        var list = Kit.List();
        _Parent_Slot = list.Content;
        window.Large().Fill(Kit.Title("GYMEQUIPMENTTAB_STORAGE"), list.Holding(_emptySign));
    }

    public void Setup(T_Member member)
    {
        // Removes the slots of an earlier Setup, which would otherwise stay beside the new ones.
        _Parent_Slot.DestroyAllChildren();
        _emptySign.Active = PlayData.GymEquipment.Rows.Count == 0;
        foreach (var piece in PlayData.GymEquipment.Rows)
            _Parent_Slot.AddChild(new GymEquipmentListSlot()).Setup(member, piece);
        // Runs once, after the last slot is in, rather than for each slot.
        Object.LayoutRebuildWithChild();
    }
}
