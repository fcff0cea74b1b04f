namespace TorvakGym;

/// <summary>A member can be enrolled or bulked up.</summary>
public sealed class TodoNotifier_Member_Member : TodoNotifier
{
    MemberPlayRow? _targetMember;

    public override bool IsThereTodo => MemberTodos.CanEnrolOrBulkUp(_targetMember);

    protected override void OnEnable()
    {
        RefreshTargetMember();
        MoneyPlayData.OnChangedMoney += Refresh;
        MemberPlayRow.OnAcquired += HandleAcquired;
        MemberPlayRow.OnMuscleChanged += Refresh;
        MemberPlayRow.OnBodyLevelChanged += Refresh;
        FacilityPlayRow.BuffChangedEvent += Refresh;
        BuildingPlayData.BuildingSlotChangeEvent += RefreshTargetMember;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= Refresh;
        MemberPlayRow.OnAcquired -= HandleAcquired;
        MemberPlayRow.OnMuscleChanged -= Refresh;
        MemberPlayRow.OnBodyLevelChanged -= Refresh;
        FacilityPlayRow.BuffChangedEvent -= Refresh;
        BuildingPlayData.BuildingSlotChangeEvent -= RefreshTargetMember;
    }

    void HandleAcquired(MemberPlayRow row) => RefreshTargetMember();

    void RefreshTargetMember()
    {
        _targetMember = MemberTodos.GetEnrolmentTarget();
        Refresh();
    }
}
