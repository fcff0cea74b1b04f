namespace TorvakGym;

/// <summary>The same on a member's work tab, where it also follows the facilities' buffs.</summary>
public sealed class TodoNotifier_MemberWork : TodoNotifier_MemberSlot
{
    protected override void OnEnable()
    {
        base.OnEnable();
        FacilityPlayRow.BuffChangedEvent += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FacilityPlayRow.BuffChangedEvent -= Refresh;
    }
}
