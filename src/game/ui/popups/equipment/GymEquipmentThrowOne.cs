/*
 * Sells the piece given to Setup, which sets the price and words the question differently if
 * somebody uses the piece. A yes frees the piece from its user, removes it and then pays.
 */
namespace TorvakGym;

/// <summary>Sells one piece, even out of a member's hands.</summary>
public sealed class GymEquipmentThrowOne : GymEquipmentSalePopup
{
    public static readonly Template Template = Kit.Popup("GYMEQUIPMENT_THROW_ONE", window => new GymEquipmentThrowOne(
        window,
        new(240)
    ));

    /// <summary>
    /// Made by the template, so that the same display can go to the base for the layout and be kept
    /// here for Setup.
    /// </summary>
    readonly GymEquipmentDisplay _goods;
    GymEquipmentPlayRow _target = null!;

    GymEquipmentThrowOne(PopupWindow window, GymEquipmentDisplay goods)
        : base(window, "POPUP_GYMEQUIPMENTTHROWONE_TITLE", goods) => _goods = goods;

    public void Setup(GymEquipmentPlayRow piece)
    {
        _target = piece;
        _goods.Setup(piece.Type);
        _contentText.SetLocalizedText(
            piece.IsUsing ? "POPUP_GYMEQUIPMENTTHROWONE_USING" : "POPUP_GYMEQUIPMENTTHROWONE_CONTENT"
        );
        SetProfit(piece.TargetData.GetPrice(0).Amount * ResaleShare);
    }

    protected override void Sell()
    {
        if (_target.IsUsing)
        {
            // Member and piece refer to each other, so both sides are cleared before the removal;
            // otherwise the member would still hold the ID of a sold piece.
            PlayData.Member.GetRow(_target.UsingMember).SetGymEquipment(MemberPlayRow.NoEquipment);
            _target.SetUsingMember(T_Member.None);
        }
        PlayData.GymEquipment.RemoveGymEquipment(_target);
        PayOut(coins: 10);
    }
}
