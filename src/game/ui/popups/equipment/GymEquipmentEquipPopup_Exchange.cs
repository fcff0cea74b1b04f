/*
 * Confirms a swap between the piece's user and a target who already has a piece, the case in which
 * Ask opens this key. Setup captures both members and both pieces, and HandOver works from those
 * fields alone.
 */
namespace TorvakGym;

/// <summary>Swaps the pieces of two members.</summary>
public sealed class GymEquipmentEquipPopup_Exchange : GymEquipmentEquipPopup
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENT_EQUIP_EXCHANGE",
        window => new GymEquipmentEquipPopup_Exchange(window)
    );

    readonly MemberSlotDisplay _memberSlot_Now = Portrait();
    readonly Image _equipment_Target = Kit.Picture().Sized(140);
    MemberPlayRow _beforeMember = null!;
    GymEquipmentPlayRow _targetEquipment = null!;

    GymEquipmentEquipPopup_Exchange(PopupWindow window)
        : base(window) =>
        Fill(
            "POPUP_GYMEQUIPMENTEXCHANGE_TITLE",
            "POPUP_GYMEQUIPMENTEXCHANGE_CONTENT",
            _memberSlot_Now,
            Kit.Column(_equipment_Now.Sized(140).Aligned(0), Kit.Icon("swap", 96), _equipment_Target.Aligned(1))
                .Spaced(4)
                .Wide(200)
        );

    public override void Setup(GymEquipmentPlayRow piece, T_Member target, Action? complete)
    {
        // Must come first: it sets _targetMember, which is read below.
        base.Setup(piece, target, complete);
        _beforeMember = PlayData.Member.GetRow(piece.UsingMember);
        // Not null when opened through Ask, which chooses the exchange only for a target that has
        // a piece.
        _targetEquipment = _targetMember.UsingGymEquipmentRow!;
        _memberSlot_Now.Setup(piece.UsingMember);
        _equipment_Target.Sprite = _targetEquipment.TargetData.Icon;
    }

    protected override void HandOver()
    {
        // Both pieces were kept in Setup, so this first assignment cannot alter which piece the
        // second one hands over.
        _beforeMember.SetGymEquipment(_targetEquipment.DataID);
        _targetMember.SetGymEquipment(_nowEquipment.DataID);
        AskAboutSkin(_beforeMember);
        AskAboutSkin(_targetMember);
    }
}
