namespace TorvakGym;

/// <summary>The move to the next land can be begun, or is ready to be completed.</summary>
public sealed class TodoNotifier_Land : TodoNotifier
{
    public static LandData NextData => Data.Lib.Land.Get(Blackboard.Building.NowLandLevel + 1);

    public static bool IsActive =>
        PlayData.Common.IsTutorialUnlocked("BUILDINGTAB_LANDTAB")
        && !Blackboard.Building.IsLandLevelMax
        && Blackboard.Member.NowCount >= NextData.NeedMember
        && (
            PlayData.Building.ReadyToRedevelop
                ? PlayData.Building.CanRedevelop
                : PlayData.Money.HasEnough(NextData.Price)
        );

    public override bool IsThereTodo => IsActive;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += RefreshOnCash;
        BuildingPlayData.LandLevelChangeEvent += Refresh;
        // The completion event would not do: it comes before the time is stored, and not at all after an absence.
        BuildingPlayData.LeftRedevelopTimeChangeEvent += Refresh;
        BuildingPlayData.ReadyToRedevelopChangeEvent += Refresh;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= RefreshOnCash;
        BuildingPlayData.LandLevelChangeEvent -= Refresh;
        BuildingPlayData.LeftRedevelopTimeChangeEvent -= Refresh;
        BuildingPlayData.ReadyToRedevelopChangeEvent -= Refresh;
    }
}
