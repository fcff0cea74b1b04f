/*
 * Adds one per member acquired and ends once the goal reaches the maximum member count itself.
 */
namespace TorvakGym;

/// <summary>Counts members enrolled.</summary>
public sealed class MemberGetQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => NeedCount >= Blackboard.Member.MaxCount;

    protected override void OnStart() => MemberPlayRow.OnAcquired += _ => AddCount();
}
