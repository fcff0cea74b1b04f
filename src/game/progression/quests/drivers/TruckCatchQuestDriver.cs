/*
 * Adds one per truck-catch event until the day's goal is met.
 */
namespace TorvakGym;

/// <summary>Counts cash trucks caught.</summary>
public sealed class TruckCatchQuestDriver(string target) : DailyQuestDriver(target)
{
    protected override void OnStart() => CashTruckEntity.CatchEvent += AddCount;
}
