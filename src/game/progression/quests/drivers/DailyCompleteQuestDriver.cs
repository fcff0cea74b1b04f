/*
 * Adds one when a daily row reports termination as true; a report of false adds nothing.
 */
namespace TorvakGym;

/// <summary>Counts daily rewards taken.</summary>
public sealed class DailyCompleteQuestDriver(string target) : DailyQuestDriver(target)
{
    protected override void OnStart() =>
        DailyQuestPlayRow.TerminatedChangeEvent += taken =>
        {
            if (taken)
                AddCount();
        };
}
