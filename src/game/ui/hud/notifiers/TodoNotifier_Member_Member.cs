namespace TorvakGym;

/// <summary>A member can be enrolled or bulked up.</summary>
public sealed class TodoNotifier_Member_Member() : EnrolmentNotifier(weighsMoney: true)
{
    MemberPlayRow? _targetMember;

    public override bool IsThereTodo => MemberTodos.CanEnrolOrBulkUp(_targetMember);

    protected override void RefreshTargetMember()
    {
        _targetMember = MemberTodos.GetEnrolmentTarget();
        Refresh();
    }
}
