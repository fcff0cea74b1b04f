namespace TorvakGym;

/// <summary>A work can be begun, or is over and waits to be claimed.</summary>
public abstract class WorkNotifier(BuildingWork work) : TodoNotifier
{
    // The page sells the timed work at the list price, so the dot follows its timer and that price.
    public static bool HasTodo(BuildingWork work) =>
        PlayData.Common.IsTutorialUnlocked(work.TabKey)
        && !work.IsAtMax
        && Blackboard.Member.NowCount >= work.Next.NeedMember
        && (work.IsUnderWay ? work.CanClaim : PlayData.Money.HasEnough(work.Next.Price));

    public override bool IsThereTodo => HasTodo(work);

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += RefreshOnCash;
        Follow(work);
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= RefreshOnCash;
        Unfollow(work);
    }
}
