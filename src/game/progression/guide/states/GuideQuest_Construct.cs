/*
 * Compares the building's current construct level with the goal, and uses the level event only to
 * announce a change. A level reached before the quest began counts: at level 7, a goal of 5 is
 * complete at once.
 */
namespace TorvakGym;

/// <summary>Reach a construct level.</summary>
public sealed class GuideQuest_Construct() : GuideQuestState(T_GuideQuest.Construct)
{
    public override double Now => Blackboard.Building.NowConstructLevel;

    public override void OnStart() => BuildingPlayData.ConstructLevelChangeEvent += Refresh;

    public override void OnEnd() => BuildingPlayData.ConstructLevelChangeEvent -= Refresh;
}
