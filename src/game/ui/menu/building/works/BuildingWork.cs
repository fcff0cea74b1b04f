namespace TorvakGym;

/// <summary>Remodeling or redevelopment: work that is paid for, waited out and then claimed. Their screens are alike.</summary>
public abstract class BuildingWork
{
    /// <summary>What reaching a level costs, in cash and in seconds.</summary>
    public sealed record Order(Payment Price, long Duration);

    public static readonly BuildingWork Remodeling = new RemodelingWork();
    public static readonly BuildingWork Redevelopment = new RedevelopmentWork();

    public abstract event Action LevelChanged;
    public abstract event Action LeftTimeChanged;
    public abstract event Action<bool> UnderWayChanged;

    public abstract string Icon { get; }
    public abstract string TabKey { get; }
    public abstract int Level { get; }
    public abstract bool IsAtMax { get; }

    /// <summary>There is none at the highest level.</summary>
    public abstract Order Next { get; }

    /// <summary>Begun and not yet claimed.</summary>
    public abstract bool IsUnderWay { get; }
    public abstract bool CanClaim { get; }
    public abstract long LeftTime { get; set; }

    public long GoldToSkip => LeftTime / GameConfig.Instance.SecondPerGold + 1;

    static BuildingPlayData Building => PlayData.Building;

    public float ProgressOf(Order order) => 1 - (float)LeftTime / order.Duration;

    public abstract void Begin(Order order);

    public abstract void Claim();

    sealed class RemodelingWork : BuildingWork
    {
        public override event Action LevelChanged
        {
            add => BuildingPlayData.RemodelingLevelChangeEvent += value;
            remove => BuildingPlayData.RemodelingLevelChangeEvent -= value;
        }

        public override event Action LeftTimeChanged
        {
            add => BuildingPlayData.LeftRemodelingTimeChangeEvent += value;
            remove => BuildingPlayData.LeftRemodelingTimeChangeEvent -= value;
        }

        public override event Action<bool> UnderWayChanged
        {
            add => BuildingPlayData.ReadyToRemodelingChangeEvent += value;
            remove => BuildingPlayData.ReadyToRemodelingChangeEvent -= value;
        }

        public override string Icon => "remodel";
        public override string TabKey => "BUILDINGTAB_REMODELINGTAB";
        public override int Level => Building.RemodelingLevel;
        public override bool IsAtMax => Blackboard.Building.IsRemodelingLevelMax;
        public override Order Next => new(NextLook.Price, NextLook.RemodelingDuration);
        public override bool IsUnderWay => Building.ReadyToRemodeling;
        public override bool CanClaim => Building.CanRemodeling;

        public override long LeftTime
        {
            get => Building.LeftRemodelingTime;
            set => Building.SetRemodelingTime(value);
        }

        RemodelingData NextLook => Data.Lib.Remodeling.Get(Level + 1);

        public override void Begin(Order order) => Building.BeginRemodeling(order.Duration);

        public override void Claim()
        {
            Building.AddRemodelingLevel();
            Building.GetRemodelingRow(Level).SetSetupDate(TorvakTimeManager.NowTime);
        }
    }

    sealed class RedevelopmentWork : BuildingWork
    {
        public override event Action LevelChanged
        {
            add => BuildingPlayData.LandLevelChangeEvent += value;
            remove => BuildingPlayData.LandLevelChangeEvent -= value;
        }

        public override event Action LeftTimeChanged
        {
            add => BuildingPlayData.LeftRedevelopTimeChangeEvent += value;
            remove => BuildingPlayData.LeftRedevelopTimeChangeEvent -= value;
        }

        public override event Action<bool> UnderWayChanged
        {
            add => BuildingPlayData.ReadyToRedevelopChangeEvent += value;
            remove => BuildingPlayData.ReadyToRedevelopChangeEvent -= value;
        }

        public override string Icon => "land";
        public override string TabKey => "BUILDINGTAB_LANDTAB";
        public override int Level => Building.LandLevel;
        public override bool IsAtMax => Blackboard.Building.IsLandLevelMax;
        public override Order Next => new(NextLand.Price, NextLand.RedevelopDuration);
        public override bool IsUnderWay => Building.ReadyToRedevelop;
        public override bool CanClaim => Building.CanRedevelop;

        public override long LeftTime
        {
            get => Building.LeftRedevelopTime;
            set => Building.SetRedevelopTime(value);
        }

        LandData NextLand => Data.Lib.Land.Get(Level + 1);

        public override void Begin(Order order) => Building.BeginRedevelop(order.Duration);

        public override void Claim() => Building.SetLandLevel(Level + 1);
    }
}
