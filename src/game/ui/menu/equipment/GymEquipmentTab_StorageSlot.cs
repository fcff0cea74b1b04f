/*
 * Shows one owned piece: its picture, the value it yields and, while it is in use, the face of its
 * user. Setup binds the card to a row and draws it; afterwards the card redraws itself from that
 * row when it is enabled, when the piece changes user or when a facility's buff changes. The
 * handlers are attached only while the card is enabled, and a click opens the info popup for the
 * row.
 */
namespace TorvakGym;

/// <summary>The card of one owned piece, with the face of whoever uses it.</summary>
public sealed class GymEquipmentTab_StorageSlot : Component
{
    static readonly Color _ActivatedColor = Color.White;
    static readonly Color _InactivatedColor = new(0.9f, 0.88f, 0.92f);

    readonly GymEquipmentDisplay _equipmentDisplay = new(196);
    readonly Image _userIcon = Kit.Picture().Sized(96).Pinned(Side.TopRight, 2, 6);
    readonly TorvakLocalizedText _makingSweatText = Kit.Text();
    readonly Button _infoButton;

    public GymEquipmentTab_StorageSlot()
    {
        var card = Kit.Column(_equipmentDisplay, Kit.IconText("sweat", _makingSweatText, 40).Spaced(2))
            .OnCard()
            .Padded(new Edges(12, 22, 12, 18))
            .Spaced(8)
            .Overlaid(_userIcon);
        Object.Holding(_infoButton = Kit.SlotButton(card).OnClick(OpenInfo).Filling().Keyed());
    }

    /// <summary>Starts <see cref="SetEquipmentPanel"/>. The cards open the piece's popup instead of raising it.</summary>
    public static Action<GymEquipmentPlayRow> IconClickEvent { get; set; } = delegate { };

    /// <summary>
    /// Null until Setup. EquipmentData and OpenInfo rely on it being set, so a card must be set up
    /// before it is sorted or clicked.
    /// </summary>
    public GymEquipmentPlayRow? TargetRow { get; private set; }
    public GymEquipmentData EquipmentData => TargetRow!.TargetData;

    public void Setup(GymEquipmentPlayRow piece)
    {
        TargetRow = piece;
        // The key carries the DataID, so a card given another piece must also be given another
        // key.
        _infoButton.Object.Require<TutorialObject>().Key = $"GYMEQUIPMENTTAB_STORAGETAB_{piece.DataID}";
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can come before Setup, and then there is nothing to draw yet.
        if (TargetRow is not { } piece)
            return;
        _equipmentDisplay.Setup(piece.Type);
        _equipmentDisplay.Frame.Color = piece.IsUsing ? _ActivatedColor : _InactivatedColor;
        _makingSweatText.SetText(piece.ApplyValue.ToWholeString());
        _userIcon.Enabled = piece.IsUsing;
        // The member is looked up only for a piece in use; otherwise the old face stays in the
        // switched-off icon.
        if (piece.IsUsing)
            _userIcon.Sprite = Data.Lib.Member.Get(piece.UsingMember).Face_Outline;
    }

    protected override void OnEnable()
    {
        GymEquipmentPlayRow.OnUsingMemberChanged += HandleUserChange;
        FacilityPlayRow.BuffChangedEvent += HandleBuffChange;
        // Catches up on changes that were missed while the card was off.
        Refresh();
    }

    protected override void OnDisable()
    {
        GymEquipmentPlayRow.OnUsingMemberChanged -= HandleUserChange;
        FacilityPlayRow.BuffChangedEvent -= HandleBuffChange;
    }

    void OpenInfo() => TorvakUIManager.OpenPopup<GymEquipmentInfoPopup>("GYMEQUIPMENTINFO").Setup(TargetRow!);

    void HandleUserChange(GymEquipmentPlayRow piece)
    {
        // The event is raised for any piece, so the cards of the others skip the redraw.
        if (piece == TargetRow)
            Refresh();
    }

    /// <summary>
    /// Whichever facility changed, ApplyValue is read again, since the row passed here does not
    /// tell which pieces it touches.
    /// </summary>
    void HandleBuffChange(FacilityPlayRow facility) => Refresh();
}
