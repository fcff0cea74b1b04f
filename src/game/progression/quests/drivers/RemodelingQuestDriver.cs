/*
 * Adds one per remodeling level change and ends once the goal reaches the maximum level minus one.
 */
namespace TorvakGym;

/// <summary>Counts remodelings.</summary>
public sealed class RemodelingQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => NeedCount >= Blackboard.Building.MaxRemodelingLevel - 1;

    protected override void OnStart() => BuildingPlayData.RemodelingLevelChangeEvent += AddCount;
}
