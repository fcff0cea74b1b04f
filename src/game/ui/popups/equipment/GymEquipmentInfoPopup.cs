/*
 * Shows one owned piece through the inherited Show, with buttons that lead to a sale or to the
 * choice of a member. While enabled it listens to two static events, redrawing when its piece
 * changes user and closing when its piece is removed.
 */
namespace TorvakGym;

/// <summary>Describes an owned piece, and leads on to selling it or handing it out.</summary>
public sealed class GymEquipmentInfoPopup : GymEquipmentDetailPopup
{
    public static readonly Template Template = Kit.Popup("GYMEQUIPMENTINFO", window => new GymEquipmentInfoPopup(
        window
    ));

    readonly Button _removeButton = Kit.Button("POPUP_GYMEQUIPMENTINFO_SELL", Tone.Danger);
    readonly Button _useButton = Kit.Button("POPUP_GYMEQUIPMENTINFO_USE", Tone.Go).Keyed("GYMEQUIPMENTINFOPOPUP_USE");
    GymEquipmentPlayRow _targetRow = null!;

    GymEquipmentInfoPopup(PopupWindow window)
        : base(window) => Window.Holding(Kit.EvenRow(_removeButton.OnClick(Sell), _useButton.OnClick(Use)));

    public void Setup(GymEquipmentPlayRow piece)
    {
        _targetRow = piece;
        Refresh();
    }

    /// <summary>
    /// Reads ApplyValue from the row again each time, so a change of user reaches the figure on
    /// show.
    /// </summary>
    public void Refresh() => Show(_targetRow.TargetData, _targetRow.ApplyValue);

    protected override void OnEnable()
    {
        GymEquipmentPlayRow.OnUsingMemberChanged += HandleUserChange;
        GymEquipmentPlayData.RemoveEvent += HandleRemoval;
    }

    protected override void OnDisable()
    {
        GymEquipmentPlayRow.OnUsingMemberChanged -= HandleUserChange;
        GymEquipmentPlayData.RemoveEvent -= HandleRemoval;
    }

    /// <summary>
    /// This window stays open beneath the sale, so a cancelled sale comes back to it; the removal
    /// of the piece closes it through HandleRemoval.
    /// </summary>
    void Sell() => TorvakUIManager.OpenPopup<GymEquipmentThrowOne>("GYMEQUIPMENT_THROW_ONE").Setup(_targetRow);

    void Use()
    {
        _popup.Close();
        TorvakUIManager.OpenPopup<GymEquipmentUserSelectPopup>("GYMEQUIPMENT_USERSELECT").Setup(_targetRow);
    }

    void HandleUserChange(GymEquipmentPlayRow piece)
    {
        if (piece == _targetRow)
            Refresh();
    }

    void HandleRemoval(GymEquipmentPlayRow piece)
    {
        // Other pieces can be removed while this window is open, and they must not close it.
        if (piece == _targetRow)
            _popup.Close();
    }
}
