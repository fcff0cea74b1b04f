namespace TorvakGym;

/// <summary>Either page of the member tab has something to do.</summary>
public sealed class TodoNotifier_Member : TodoNotifier
{
    MemberPlayRow? _canAcquireMember;
    List<T_Member> _availableMembers = [];

    public override bool IsThereTodo =>
        MemberTodos.CanEnrolOrBulkUp(_canAcquireMember) || MemberTodos.CanBuyFirstValuable(_availableMembers);

    protected override void OnEnable()
    {
        RefreshAvailableMembers();
        MoneyPlayData.OnChangedMoney += Refresh;
        MemberPlayRow.OnAcquired += HandleMember;
        MemberPlayRow.OnValuableChanged += HandleMember;
        MemberPlayRow.OnMuscleChanged += Refresh;
        MemberPlayRow.OnBodyLevelChanged += Refresh;
        FacilityPlayRow.BuffChangedEvent += Refresh;
        BuildingPlayData.BuildingSlotChangeEvent += RefreshTargetMember;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= Refresh;
        MemberPlayRow.OnAcquired -= HandleMember;
        MemberPlayRow.OnValuableChanged -= HandleMember;
        MemberPlayRow.OnMuscleChanged -= Refresh;
        MemberPlayRow.OnBodyLevelChanged -= Refresh;
        FacilityPlayRow.BuffChangedEvent -= Refresh;
        BuildingPlayData.BuildingSlotChangeEvent -= RefreshTargetMember;
    }

    void HandleMember(MemberPlayRow row) => RefreshAvailableMembers();

    void RefreshAvailableMembers()
    {
        _availableMembers = MemberTodos.GetAvailableMembers();
        RefreshTargetMember();
    }

    void RefreshTargetMember()
    {
        _canAcquireMember = MemberTodos.GetEnrolmentTarget();
        Refresh();
    }
}
