/*
 * Lays out the confirmation that Ask opens for a piece nobody uses; with no former user to provide
 * for, a single SetGymEquipment call hands it over.
 */
namespace TorvakGym;

/// <summary>Hands a spare piece to a member, whose old one becomes spare.</summary>
public sealed class GymEquipmentEquipPopup_Equip : GymEquipmentEquipPopup
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENT_EQUIP_EQUIP",
        window => new GymEquipmentEquipPopup_Equip(window)
    );

    GymEquipmentEquipPopup_Equip(PopupWindow window)
        : base(window)
    {
        _okayButton.Keyed("GYMEQUIPMENTEQUIPPOPUP_YES");
        Fill(
            "POPUP_GYMEQUIPMENTEQUIP_TITLE",
            "POPUP_GYMEQUIPMENTEQUIP_CONTENT",
            Kit.Spotlight(300, _equipment_Now.Sized(220)).Wide(280),
            Kit.Icon("arrow_right", 96)
        );
    }

    protected override void HandOver()
    {
        _targetMember.SetGymEquipment(_nowEquipment.DataID);
        // Only the receiver gets a new piece, so only that member's skin matters.
        AskAboutSkin(_targetMember);
    }
}
