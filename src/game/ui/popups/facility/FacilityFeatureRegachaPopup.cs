namespace TorvakGym;

/// <summary>Offers to draw a facility's buffs anew, for gold, or for nothing if it has none.</summary>
public sealed partial class FacilityFeatureRegachaPopup : Component
{
    readonly TorvakPopup _popup;
    readonly Image _buffIcon;
    readonly Image _buffFrame;
    readonly Image _noBuffSign = Kit.Icon("question", 150);
    readonly SceneObject _warning;
    readonly PurchaseButton _purchaseButton;
    int _targetFacility;
    FacilityData _targetFacilityData = null!;
    FacilityPlayRow _targetFacilityPlayRow = null!;

    public void Setup(int facility)
    {
        _targetFacility = facility;
        (_targetFacilityData, _targetFacilityPlayRow) = (
            Data.Lib.Facility.Get(facility),
            PlayData.Facility.Get(facility)!
        );
        var buff = _targetFacilityPlayRow.AppliedBuff is [var first, ..] ? Data.Lib.FacilityBuff.Get(first) : null;
        (_buffIcon.Sprite, _buffIcon.Object.Active) = (buff?.Icon, buff != null);
        (_warning.Active, _noBuffSign.Enabled) = (buff != null, buff == null);
        _buffFrame.Sprite = buff?.Frame ?? _buffFrame.Sprite;
        _purchaseButton.Setup(
            new(T_Currency.Gold, buff == null ? 0 : Blackboard.Facility.BuffRegachaPrice),
            proceed => proceed(),
            Redraw,
            GoldShopPopup.Open
        );
    }

    // Saving pauses, so a game closed during the draw keeps both its gold and its old buffs.
    void Redraw()
    {
        _popup.Close();
        PlayData.AvailableToSave = false;
        TorvakUIManager
            .OpenPopup<SelectFacilityBuffPopup>("FACILITY_SELECTBUFF")
            .Setup(_targetFacility, _targetFacilityData.BuffAmount, () => PlayData.AvailableToSave = true);
    }
}
