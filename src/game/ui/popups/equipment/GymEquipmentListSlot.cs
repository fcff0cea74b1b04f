/*
 * Draws one owned piece as a row. Setup passes the piece to the child displays, and Refresh
 * redraws only the user's portrait. A click is handled wholly by the equip button, which changes
 * the play data; the slot learns of a new user through OnUsingMemberChanged.
 */
namespace TorvakGym;

/// <summary>A piece in the list, with its user.</summary>
public sealed class GymEquipmentListSlot : Component
{
    readonly GymEquipmentDisplay _GymEquipmentDisplay = new(170);
    readonly MemberSlotDisplay _UserDisp = new MemberSlotDisplay(animation: false).Sized(130, 170);
    readonly TorvakLocalizedText _nameText = Kit.Heading().FontSize(32).Left();
    readonly GymEquipmentStatText _statText = new(Kit.Text().Tinted(Palette.Leaf).Left());
    readonly GymEquipmentSynergyPanel _SynergyPanel = new();
    readonly GymEquipmentEquipButton _EquipButton = new();
    GymEquipmentPlayRow? _targetEquipment;

    public GymEquipmentListSlot() =>
        this.AsRow()
            .OnCard(Color.White)
            .Spaced(12)
            .Holding(
                _GymEquipmentDisplay,
                Kit.Column(_nameText.Wrapped(), _statText).Spaced(2).Growing(),
                _SynergyPanel,
                _UserDisp,
                _EquipButton
            );

    public void Setup(T_Member member, GymEquipmentPlayRow piece)
    {
        _targetEquipment = piece;
        _EquipButton.Setup(member, piece);
        _GymEquipmentDisplay.Setup(piece.Type);
        _SynergyPanel.Setup(piece);
        _nameText.SetLocalizedText(piece.TargetData.Name);
        _statText.Setup(piece);
        Refresh();
    }

    /// <summary>
    /// With no piece yet, the null falls back to None, so this may run before Setup.
    /// </summary>
    public void Refresh() => _UserDisp.Setup(_targetEquipment?.UsingMember ?? T_Member.None);

    protected override void OnEnable()
    {
        GymEquipmentPlayRow.OnUsingMemberChanged += HandleUserChange;
        // Events raised while the slot was disabled went unheard, so the portrait is brought up to
        // date here.
        Refresh();
    }

    protected override void OnDisable() => GymEquipmentPlayRow.OnUsingMemberChanged -= HandleUserChange;

    void HandleUserChange(GymEquipmentPlayRow piece)
    {
        // A swap concerns two pieces, and each slot answers only for its own.
        if (piece == _targetEquipment)
            Refresh();
    }
}
