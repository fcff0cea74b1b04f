namespace TorvakGym;

/// <summary>The next look is affordable.</summary>
public sealed class TodoNotifier_Remodeling : TodoNotifier
{
    public static bool IsActive =>
        PlayData.Common.IsTutorialUnlocked("BUILDINGTAB_REMODELINGTAB")
        && !Blackboard.Building.IsRemodelingLevelMax
        && PlayData.Money.HasEnough(Blackboard.Building.NowRemodelingPrice);

    public override bool IsThereTodo => IsActive;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += HandleMoney;
        BuildingPlayData.RemodelingLevelChangeEvent += Refresh;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= HandleMoney;
        BuildingPlayData.RemodelingLevelChangeEvent -= Refresh;
    }

    void HandleMoney(T_Currency currency, double balance)
    {
        if (!Blackboard.Building.IsRemodelingLevelMax && currency == Blackboard.Building.NowRemodelingPrice.Currency)
            Refresh();
    }
}
