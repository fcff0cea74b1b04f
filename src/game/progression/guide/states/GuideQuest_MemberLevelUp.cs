/*
 * Adds one to the quest's count each time the static level event fires between OnStart and OnEnd,
 * whichever member it concerns.
 */
namespace TorvakGym;

/// <summary>Level members up.</summary>
public sealed class GuideQuest_MemberLevelUp() : GuideQuestState(T_GuideQuest.MemberLevelUp)
{
    public override void OnStart() => MemberPlayRow.OnLevelChanged += Count;

    public override void OnEnd() => MemberPlayRow.OnLevelChanged -= Count;
}
