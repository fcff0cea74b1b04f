namespace TorvakGym;

/// <summary>Remodeling or redevelopment: work that is paid for, waited out and then claimed. Their screens are alike.</summary>
public sealed class BuildingWork(
    string icon,
    string tabKey,
    WorkEvents events,
    Func<BuildingPlayData, WorkTimer> timerOf,
    Func<BuildingPlayData, int> levelOf,
    Func<bool> isAtMax,
    Func<int, BuildingWork.Order> orderOf,
    Action<BuildingPlayData> claim
)
{
    /// <summary>What reaching a level costs, in cash and in seconds, and how many members it needs first.</summary>
    public sealed record Order(Payment Price, long Duration, int NeedMember = 0);

    public static readonly BuildingWork Remodeling = new(
        "remodel",
        "BUILDINGTAB_REMODELINGTAB",
        BuildingPlayData.RemodelingEvents,
        building => building.RemodelingTimer,
        building => building.RemodelingLevel,
        () => Blackboard.Building.IsRemodelingLevelMax,
        level =>
        {
            var look = Data.Lib.Remodeling.Get(level);
            return new(look.Price, look.RemodelingDuration);
        },
        building =>
        {
            building.AddRemodelingLevel();
            building.GetRemodelingRow(building.RemodelingLevel).SetSetupDate(TorvakTimeManager.NowTime);
        }
    );

    public static readonly BuildingWork Redevelopment = new(
        "land",
        "BUILDINGTAB_LANDTAB",
        BuildingPlayData.RedevelopEvents,
        building => building.RedevelopTimer,
        building => building.LandLevel,
        () => Blackboard.Building.IsLandLevelMax,
        level =>
        {
            var land = Data.Lib.Land.Get(level);
            return new(land.Price, land.RedevelopDuration, land.NeedMember);
        },
        building => building.SetLandLevel(building.LandLevel + 1)
    );

    public string Icon => icon;
    public string TabKey => tabKey;

    /// <summary>Its level, its timer and whether it is under way, as they change.</summary>
    public WorkEvents Events => events;

    public int Level => levelOf(Building);
    public bool IsAtMax => isAtMax();

    /// <summary>There is none at the highest level.</summary>
    public Order Next => orderOf(Level + 1);

    /// <summary>Begun and not yet claimed.</summary>
    public bool IsUnderWay => Timer.Ready;
    public bool CanClaim => !IsAtMax && Timer.IsDone;

    public long LeftTime
    {
        get => Timer.Left;
        set => Timer.SetTime(value);
    }

    public long GoldToSkip => LeftTime / GameConfig.Instance.SecondPerGold + 1;

    static BuildingPlayData Building => PlayData.Building;

    WorkTimer Timer => timerOf(Building);

    public float ProgressOf(Order order) => 1 - (float)LeftTime / order.Duration;

    public void Begin(Order order) => Timer.Begin(order.Duration);

    public void Claim() => claim(Building);
}
