/*
 * Compares the building's current remodeling level with the goal, and uses the level event only to
 * announce a change. Levels gained before the quest began count, since nothing is measured from
 * its start.
 */
namespace TorvakGym;

/// <summary>Reach a remodeling level.</summary>
public sealed class GuideQuest_Remodeling() : GuideQuestState(T_GuideQuest.Remodeling)
{
    public override double Now => Blackboard.Building.NowRemodelingLevel;

    public override void OnStart() => BuildingPlayData.RemodelingLevelChangeEvent += Refresh;

    public override void OnEnd() => BuildingPlayData.RemodelingLevelChangeEvent -= Refresh;
}
