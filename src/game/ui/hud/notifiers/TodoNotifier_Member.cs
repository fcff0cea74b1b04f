/*
 * Answers for enrolment, bulking up and first valuables together from two cached values, the
 * enrolment target and the available members. RefreshMembers renews both, RefreshTargetMember only
 * the target, and either way a single Refresh follows.
 */
namespace TorvakGym;

/// <summary>Either page of the member tab has something to do.</summary>
public sealed class TodoNotifier_Member() : EnrolmentNotifier(weighsMoney: true)
{
    MemberPlayRow? _canAcquireMember;
    List<T_Member> _availableMembers = [];

    public override bool IsThereTodo =>
        MemberTodos.CanEnrolOrBulkUp(_canAcquireMember) || MemberTodos.CanBuyFirstValuable(_availableMembers);

    protected override void OnEnable()
    {
        base.OnEnable();
        MemberPlayRow.OnValuableChanged += HandleMember;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MemberPlayRow.OnValuableChanged -= HandleMember;
    }

    protected override void RefreshMembers() => RefreshAvailableMembers();

    void RefreshAvailableMembers()
    {
        // The list is replaced first, because RefreshTargetMember ends in the Refresh that should
        // see both values new.
        _availableMembers = MemberTodos.GetAvailableMembers();
        RefreshTargetMember();
    }

    protected override void RefreshTargetMember()
    {
        _canAcquireMember = MemberTodos.GetEnrolmentTarget();
        Refresh();
    }
}
