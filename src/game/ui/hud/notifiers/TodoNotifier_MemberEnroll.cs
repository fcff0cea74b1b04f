namespace TorvakGym;

/// <summary>A slot is free for a new member, affordable or not.</summary>
public sealed class TodoNotifier_MemberEnroll() : EnrolmentNotifier(weighsMoney: false)
{
    MemberPlayRow? _targetMember;

    public override bool IsThereTodo => _targetMember != null;

    protected override void RefreshTargetMember()
    {
        _targetMember = MemberTodos.GetEnrolmentTarget();
        Refresh();
    }
}
