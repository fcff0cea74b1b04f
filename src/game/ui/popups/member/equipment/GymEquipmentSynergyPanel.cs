/*
 * Lists the members who have a synergy with one piece of equipment and ticks the one now using it.
 * Setup rebuilds the slots from the piece's data, and Refresh compares each slot's member with the
 * current user, also whenever a piece changes hands.
 */
namespace TorvakGym;

/// <summary>A row of the members whom a piece suits, with a tick on the one who uses it.</summary>
public sealed class GymEquipmentSynergyPanel : Component
{
    const float SlotSize = 150;

    GymEquipmentPlayRow? _target;
    Dictionary<T_Member, GymEquipmentSynergySlot> _createdSlots = [];

    public GymEquipmentSynergyPanel() => this.AsRow();

    public GymEquipmentData? TargetData => _target?.TargetData;
    public T_Member UsingMember => _target?.UsingMember ?? T_Member.None;

    public void Setup(GymEquipmentPlayRow piece)
    {
        Object.DestroyChildren();
        _target = piece;
        // Building the dictionary also creates the slots, in the order of the list. A member
        // listed twice would make ToDictionary throw, so entries must be unique.
        _createdSlots = piece.TargetData.SynergyMembers.ToDictionary(
            entry => entry.member,
            entry => CreateSlot(entry.member, entry.synergy)
        );
        Refresh();
    }

    public void Refresh()
    {
        // Sets every slot, not just the new user's, so the former user loses the tick. A user
        // outside the list leaves no tick.
        foreach (var (member, slot) in _createdSlots)
            slot.SetApply(member == UsingMember);
    }

    public GymEquipmentSynergySlot CreateSlot(T_Member member, double synergy)
    {
        var slot = Object.AddChild(new GymEquipmentSynergySlot(SlotSize) { clickable = true });
        slot.Setup(member, synergy);
        return slot;
    }

    protected override void OnEnable() => GymEquipmentPlayRow.OnUsingMemberChanged += HandleUserChanged;

    protected override void OnDisable() => GymEquipmentPlayRow.OnUsingMemberChanged -= HandleUserChanged;

    void HandleUserChanged(GymEquipmentPlayRow piece) => Refresh();
}
