namespace TorvakGym;

/// <summary>Asks who is to use a piece.</summary>
public sealed class GymEquipmentUserSelectPopup : Component
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENT_USERSELECT",
        window => new GymEquipmentUserSelectPopup(window)
    );

    readonly GymEquipmentDisplay _targetEquipmentSlot = new(190);
    readonly SceneObject _slotParent = Kit.Grid(3, 380);
    readonly TorvakPopup _popup;

    GymEquipmentUserSelectPopup(PopupWindow window)
    {
        _popup = window.Popup;
        // A small gym gets a small window.
        var rows = Math.Min(2.45f, MathF.Ceiling(Blackboard.Member.NowCount / 3f));
        window
            .Large(450 + rows * 396)
            .Fill(
                Kit.Title("POPUP_GYMEQUIPMENTUSERSELECT_TITLE"),
                Kit.Well(_targetEquipmentSlot, Kit.Paragraph("POPUP_GYMEQUIPMENTUSERSELECT_GUIDE").Growing()),
                Kit.Scrolling(_slotParent)
            );
    }

    public void Setup(GymEquipmentPlayRow piece)
    {
        _targetEquipmentSlot.Setup(piece.Type);
        _slotParent.DestroyAllChildren();
        foreach (var member in PlayData.Member.AcquiredList)
        {
            var slot = _slotParent.AddChild(new GymEquipmentUserSelectSlot());
            slot.Setup(member.Target);
            slot.onClick += chosen => GymEquipmentEquipPopup.Ask(piece, chosen, _popup.Close);
        }
        _slotParent.LayoutRebuildWithChild();
    }
}
