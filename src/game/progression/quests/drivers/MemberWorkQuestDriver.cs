/*
 * Adds one per work event, ignoring which argument it carries.
 */
namespace TorvakGym;

/// <summary>Counts repetitions.</summary>
public sealed class MemberWorkQuestDriver(string target) : DailyQuestDriver(target)
{
    protected override void OnStart() => MemberWorkingState.WorkEvent += _ => AddCount();
}
