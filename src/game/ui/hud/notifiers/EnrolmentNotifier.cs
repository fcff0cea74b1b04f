namespace TorvakGym;

/// <summary>A dot that follows who would enrol next; one that weighs money also hears whatever helps a member bulk up.</summary>
public abstract class EnrolmentNotifier(bool weighsMoney) : TodoNotifier
{
    /// <summary>Finds who would enrol next, then refreshes.</summary>
    protected abstract void RefreshTargetMember();

    /// <summary>Someone joined or changed: finds again what depends on the members, then the target.</summary>
    protected virtual void RefreshMembers() => RefreshTargetMember();

    protected override void OnEnable()
    {
        RefreshMembers();
        MemberPlayRow.OnAcquired += HandleMember;
        BuildingPlayData.BuildingSlotChangeEvent += RefreshTargetMember;
        if (!weighsMoney)
            return;
        MoneyPlayData.OnChangedMoney += Refresh;
        MemberPlayRow.OnMuscleChanged += Refresh;
        MemberPlayRow.OnBodyLevelChanged += Refresh;
        FacilityPlayRow.BuffChangedEvent += Refresh;
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnAcquired -= HandleMember;
        BuildingPlayData.BuildingSlotChangeEvent -= RefreshTargetMember;
        MoneyPlayData.OnChangedMoney -= Refresh;
        MemberPlayRow.OnMuscleChanged -= Refresh;
        MemberPlayRow.OnBodyLevelChanged -= Refresh;
        FacilityPlayRow.BuffChangedEvent -= Refresh;
    }

    protected void HandleMember(MemberPlayRow row) => RefreshMembers();
}
