/*
 * Adds one per second-changed event until the day's goal is met.
 */
namespace TorvakGym;

/// <summary>Counts seconds of play.</summary>
public sealed class PlayTimeQuestDriver(string target) : DailyQuestDriver(target)
{
    protected override void OnStart() => TorvakTimeManager.OnSecondChanged += _ => AddCount();
}
