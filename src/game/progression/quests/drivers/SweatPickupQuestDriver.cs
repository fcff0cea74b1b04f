/*
 * Adds one per touch-acquire event until the day's goal is met.
 */
namespace TorvakGym;

/// <summary>Counts drops collected.</summary>
public sealed class SweatPickupQuestDriver(string target) : DailyQuestDriver(target)
{
    protected override void OnStart() => SweatEntity.TouchAcquireEvent += AddCount;
}
