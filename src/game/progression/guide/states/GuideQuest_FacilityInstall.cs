/*
 * Adds one to the quest's count each time the static facility acquired event fires between OnStart
 * and OnEnd, whichever facility it was.
 */
namespace TorvakGym;

/// <summary>Install facilities.</summary>
public sealed class GuideQuest_FacilityInstall() : GuideQuestState(T_GuideQuest.FacilityInstall)
{
    public override void OnStart() => FacilityPlayRow.AcquiredEvent += Count;

    public override void OnEnd() => FacilityPlayRow.AcquiredEvent -= Count;
}
