/*
 * Shows one owned piece with its sweat, its weight and the face of its current user, and reports
 * clicks through onClick. The owner calls Setup and subscribes; the slot itself decides nothing
 * about equipping.
 */
namespace TorvakGym;

/// <summary>A piece in a member's chooser, with the face of whoever uses it.</summary>
public sealed class MemberGymEquipmentSelectSlot : Component
{
    readonly GymEquipmentDisplay _equipment = new(190, showsWeight: false);
    readonly Image _userIcon = Kit.Picture();
    readonly TorvakLocalizedText _makingSweatText = Kit.Text();
    readonly TorvakLocalizedText _weightText = Kit.Note();

    /// <summary>
    /// The click handler reads onClick and target only when pressed, so both may be set after
    /// construction. The target must be there by the time a subscriber is called.
    /// </summary>
    public MemberGymEquipmentSelectSlot() =>
        Kit.SlotButton(
                Kit.Column(
                        _equipment,
                        Kit.IconText("sweat", _makingSweatText, 40),
                        Kit.IconText("weight", _weightText, 36)
                    )
                    .Spaced(2)
                    .OnCard(Color.White)
                    .Overlaid(_userIcon.Sized(100).CenteredOn(Side.TopRight, -56, -56))
            )
            .OnClick(() => onClick?.Invoke(target!))
            .Add(this);

    public event Action<GymEquipmentPlayRow>? onClick;

    public GymEquipmentPlayRow? target { get; private set; }

    public void Setup(GymEquipmentPlayRow piece)
    {
        target = piece;
        _equipment.Setup(piece.Type);
        _userIcon.Object.Active = piece.IsUsing;
        // The member is looked up only for a piece in use; otherwise the hidden icon keeps
        // whatever sprite it had.
        if (piece.IsUsing)
            _userIcon.Sprite = Data.Lib.Member.Get(piece.UsingMember).Face_Outline;
        _makingSweatText.SetText(piece.ApplyValue.ToWholeString());
        _weightText.SetText($"{piece.TargetData.Weight:0}kg");
    }
}
