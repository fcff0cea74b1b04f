/*
 * Adds one per level-change event, whatever its argument, and never terminates.
 */
namespace TorvakGym;

/// <summary>Counts members' levels.</summary>
public sealed class MemberLevelUpQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => false;

    protected override void OnStart() => MemberPlayRow.OnLevelChanged += _ => AddCount();
}
