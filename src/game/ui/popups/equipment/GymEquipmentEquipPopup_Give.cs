/*
 * Confirms taking a piece from its user for a target who has none, the case in which Ask opens
 * this key. Setup records the present user, and HandOver clears that member before equipping the
 * target.
 */
namespace TorvakGym;

/// <summary>Passes a member's piece to one who has none.</summary>
public sealed class GymEquipmentEquipPopup_Give : GymEquipmentEquipPopup
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENT_EQUIP_GIVE",
        window => new GymEquipmentEquipPopup_Give(window)
    );

    readonly MemberSlotDisplay _memberSlot_Now = Portrait();
    MemberPlayRow _beforeMember = null!;

    GymEquipmentEquipPopup_Give(PopupWindow window)
        : base(window) =>
        Fill(
            "POPUP_GYMEQUIPMENTGIVE_TITLE",
            "POPUP_GYMEQUIPMENTGIVE_CONTENT",
            _memberSlot_Now,
            Kit.Column(_equipment_Now, Kit.Icon("arrow_right", 96))
        );

    public override void Setup(GymEquipmentPlayRow piece, T_Member target, Action? complete)
    {
        base.Setup(piece, target, complete);
        // Kept now, because the piece may no longer name its former user once the hand-over has
        // begun.
        _beforeMember = PlayData.Member.GetRow(piece.UsingMember);
        _memberSlot_Now.Setup(piece.UsingMember);
    }

    protected override void HandOver()
    {
        _beforeMember.SetGymEquipment(MemberPlayRow.NoEquipment);
        _targetMember.SetGymEquipment(_nowEquipment.DataID);
        // The giver ends up with nothing, so only the receiver's skin could hide a new piece.
        AskAboutSkin(_targetMember);
    }
}
