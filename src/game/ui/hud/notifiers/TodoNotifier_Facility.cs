namespace TorvakGym;

/// <summary>A facility is affordable.</summary>
public sealed class TodoNotifier_Facility : TodoNotifier
{
    public override bool IsThereTodo => PlayData.Facility.IsThereCanPurchase;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += HandleMoney;
        FacilityPlayRow.AcquiredEvent += Refresh;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= HandleMoney;
        FacilityPlayRow.AcquiredEvent -= Refresh;
    }

    void HandleMoney(T_Currency currency, double balance) => Refresh();
}
