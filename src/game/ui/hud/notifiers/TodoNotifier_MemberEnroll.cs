namespace TorvakGym;

/// <summary>A slot is free for a new member, affordable or not.</summary>
public sealed class TodoNotifier_MemberEnroll : TodoNotifier
{
    MemberPlayRow? _targetMember;

    public override bool IsThereTodo => _targetMember != null;

    protected override void OnEnable()
    {
        RefreshTargetMember();
        MemberPlayRow.OnAcquired += HandleAcquired;
        BuildingPlayData.BuildingSlotChangeEvent += RefreshTargetMember;
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnAcquired -= HandleAcquired;
        BuildingPlayData.BuildingSlotChangeEvent -= RefreshTargetMember;
    }

    void HandleAcquired(MemberPlayRow row) => RefreshTargetMember();

    void RefreshTargetMember()
    {
        _targetMember = MemberTodos.GetEnrolmentTarget();
        Refresh();
    }
}
