namespace TorvakGym;

/// <summary>The next look can be begun, or is ready to be unveiled.</summary>
public sealed class TodoNotifier_Remodeling : TodoNotifier
{
    // The page sells the timed remodeling at the list price, so the dot follows its timer as the land's does.
    public static bool IsActive =>
        PlayData.Common.IsTutorialUnlocked(Work.TabKey)
        && !Work.IsAtMax
        && (Work.IsUnderWay ? Work.CanClaim : PlayData.Money.HasEnough(Work.Next.Price));

    public override bool IsThereTodo => IsActive;

    static BuildingWork Work => BuildingWork.Remodeling;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += RefreshOnCash;
        Work.LevelChanged += Refresh;
        Work.LeftTimeChanged += Refresh;
        Work.UnderWayChanged += Refresh;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= RefreshOnCash;
        Work.LevelChanged -= Refresh;
        Work.LeftTimeChanged -= Refresh;
        Work.UnderWayChanged -= Refresh;
    }
}
