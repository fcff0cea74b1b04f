/*
 * Draws a member as one large button, with the portrait above and the piece in use below. Setup
 * fills it and stores the member in target; a click raises onClick with that member and leaves the
 * consequences to the subscriber.
 */
namespace TorvakGym;

/// <summary>A member to choose, with what it lifts now.</summary>
public sealed class GymEquipmentUserSelectSlot : Component
{
    readonly MemberSlotDisplay _memberSlot = new(animation: false);
    readonly Image _equipmentIcon = Kit.Picture().Sized(84);
    readonly TorvakLocalizedText _makingSweatText = Kit.Text().FontSize(30);
    readonly TorvakLocalizedText _weightText = Kit.Note();
    readonly TorvakLocalizedText _noEquipmentSign = Kit.Note("POPUP_GYMEQUIPMENTUSERSELECT_NONE");
    readonly SceneObject _makingSweatGroup;
    readonly Button _slotButton;

    public GymEquipmentUserSelectSlot()
    {
        _makingSweatGroup = Kit.IconText("sweat", _makingSweatText, 34).Spaced(0);
        // Both views lie in the same place, and Setup shows exactly one of them.
        var holding = Kit.Stack(
            Kit.Row(_equipmentIcon, Kit.Column(_weightText, _makingSweatGroup).Spaced(0).Growing()).Spaced(4).Filling(),
            _noEquipmentSign.Filling()
        );
        var card = Kit.Column(_memberSlot.Growing(), holding.Tall(88)).OnCard(Color.White).Spaced(8);
        // The lambda reads onClick and target at the click, so it can be built here before either
        // is set.
        Object.Holding(_slotButton = Kit.SlotButton(card).OnClick(() => onClick?.Invoke(target)).Filling().Keyed());
    }

    public event Action<T_Member>? onClick;

    public T_Member target { get; private set; }

    public void Setup(T_Member member)
    {
        target = member;
        _memberSlot.Setup(member);
        // The key depends on the member, so it is given here and not in the constructor. Invariant
        // upper case keeps it the same under any device language.
        _slotButton.Object.Require<TutorialObject>().Key =
            $"GYMEQUIPMENTUSERSELECTPOPUP_{member.ToString().ToUpperInvariant()}";

        var piece = PlayData.Member.GetRow(member).UsingGymEquipmentRow;
        _equipmentIcon.Object.Active = _makingSweatGroup.Active = _weightText.Object.Active = piece != null;
        _noEquipmentSign.Object.Active = piece == null;
        // The icon and texts may still hold an earlier piece's values, but they are hidden by now.
        if (piece == null)
            return;
        _equipmentIcon.Sprite = piece.TargetData.Icon;
        _makingSweatText.SetText(piece.ApplyValue.ToWholeString());
        _weightText.SetText($"{piece.TargetData.Weight.ToWholeString()}kg");
    }
}
