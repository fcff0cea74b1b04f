/*
 * Lights while a further construct level exists and the player can pay for it, rechecked when the
 * level or the price's currency changes.
 */
namespace TorvakGym;

/// <summary>The next construct level is affordable at its list price.</summary>
public sealed class TodoNotifier_Construct : TodoNotifier
{
    /// <summary>
    /// The maximum is tested first, so no price is looked up here at the top level.
    /// </summary>
    public static bool IsActive => !Blackboard.Building.IsConstructLevelMax && PlayData.Money.HasEnough(Price);

    public override bool IsThereTodo => IsActive;

    static Payment Price => Data.Lib.ConstructLevel.Get(Blackboard.Building.NowConstructLevel).Price;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += HandleMoney;
        BuildingPlayData.ConstructLevelChangeEvent += Refresh;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= HandleMoney;
        BuildingPlayData.ConstructLevelChangeEvent -= Refresh;
    }

    void HandleMoney(T_Currency currency, double balance)
    {
        if (currency == Price.Currency)
            Refresh();
    }
}
