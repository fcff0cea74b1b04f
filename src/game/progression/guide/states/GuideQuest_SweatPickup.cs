/*
 * Adds one to the quest's count each time the static touch-acquire event of the sweat drops fires
 * between OnStart and OnEnd.
 */
namespace TorvakGym;

/// <summary>Collect drops.</summary>
public sealed class GuideQuest_SweatPickup() : GuideQuestState(T_GuideQuest.SweatPickup)
{
    public override void OnStart() => SweatEntity.TouchAcquireEvent += Count;

    public override void OnEnd() => SweatEntity.TouchAcquireEvent -= Count;
}
