namespace TorvakGym;

/// <summary>A dot that follows who would enrol next; one that weighs money also hears whatever helps a member bulk up.</summary>
public abstract class EnrolmentNotifier(bool weighsMoney) : TodoNotifier
{
    /// <summary>Finds the enrolment target again, and what else depends on changed members; then refreshes.</summary>
    protected abstract void Retarget(bool membersChanged);

    protected override void OnEnable()
    {
        Retarget(true);
        MemberPlayRow.OnAcquired += HandleMember;
        BuildingPlayData.BuildingSlotChangeEvent += HandleSlotBuilt;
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
        BuildingPlayData.BuildingSlotChangeEvent -= HandleSlotBuilt;
        MoneyPlayData.OnChangedMoney -= Refresh;
        MemberPlayRow.OnMuscleChanged -= Refresh;
        MemberPlayRow.OnBodyLevelChanged -= Refresh;
        FacilityPlayRow.BuffChangedEvent -= Refresh;
    }

    /// <summary>Someone joined, or something else changed in who has what.</summary>
    protected void HandleMember(MemberPlayRow row) => Retarget(true);

    void HandleSlotBuilt() => Retarget(false);
}
