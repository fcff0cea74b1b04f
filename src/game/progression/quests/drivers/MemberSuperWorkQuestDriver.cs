/*
 * Adds one per super-work event, ignoring which argument it carries.
 */
namespace TorvakGym;

/// <summary>Counts super sets.</summary>
public sealed class MemberSuperWorkQuestDriver(string target) : DailyQuestDriver(target)
{
    protected override void OnStart() => MemberWorkingState.SuperWorkEvent += _ => AddCount();
}
