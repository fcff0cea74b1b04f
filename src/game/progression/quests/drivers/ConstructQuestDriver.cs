/*
 * Adds one per construct level change and ends once the goal reaches the maximum level minus one.
 */
namespace TorvakGym;

/// <summary>Counts construct levels.</summary>
public sealed class ConstructQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => NeedCount >= Blackboard.Building.MaxConstructLevel - 1;

    protected override void OnStart() => BuildingPlayData.ConstructLevelChangeEvent += AddCount;
}
