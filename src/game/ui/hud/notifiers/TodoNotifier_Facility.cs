/*
 * Lit while PlayData reports a facility that can be bought; it asks again whenever money changes
 * or a facility is acquired while this is enabled.
 */
namespace TorvakGym;

/// <summary>A facility is affordable.</summary>
public sealed class TodoNotifier_Facility : TodoNotifier
{
    public override bool IsThereTodo => PlayData.Facility.IsThereCanPurchase;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += Refresh;
        FacilityPlayRow.AcquiredEvent += Refresh;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= Refresh;
        FacilityPlayRow.AcquiredEvent -= Refresh;
    }
}
