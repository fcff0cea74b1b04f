/*
 * Adds one per completed ad watch until the day's goal is met.
 */
namespace TorvakGym;

/// <summary>Counts free rewards taken.</summary>
public sealed class WatchAdQuestDriver(string target) : DailyQuestDriver(target)
{
    protected override void OnStart() => TorvakAdManager.WatchCompleteEvent += AddCount;
}
