/*
 * Adds one per slot-added event and ends once the goal reaches the maximum slot count minus one.
 */
namespace TorvakGym;

/// <summary>Counts slots opened.</summary>
public sealed class BuildingSlotQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => NeedCount >= Blackboard.Building.MaxBuildingSlot - 1;

    protected override void OnStart() => BuildingPlayData.BuildingSlotAddedEvent += AddCount;
}
