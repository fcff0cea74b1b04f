/*
 * Adds one per facility acquired and ends once the goal reaches the maximum facility count itself.
 */
namespace TorvakGym;

/// <summary>Counts facilities installed.</summary>
public sealed class FacilityInstallQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => NeedCount >= Blackboard.Facility.MaxFacilityCount;

    protected override void OnStart() => FacilityPlayRow.AcquiredEvent += _ => AddCount();
}
