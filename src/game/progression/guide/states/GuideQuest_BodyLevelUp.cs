/*
 * Adds one to the quest's count each time the static body level-up event fires between OnStart and
 * OnEnd, whichever member caused it.
 */
namespace TorvakGym;

/// <summary>Bulk members up.</summary>
public sealed class GuideQuest_BodyLevelUp() : GuideQuestState(T_GuideQuest.BodyLevelUp)
{
    public override void OnStart() => MemberPlayRow.OnBodyLevelUp += Count;

    public override void OnEnd() => MemberPlayRow.OnBodyLevelUp -= Count;
}
