using Vyx.Engine;

namespace TorvakGym;

/// <summary>A special facility that fills with income until it is tapped. Each kind has static events of its own.</summary>
public abstract class AccumulatingFacilityRow<TSelf>(
    FacilityPlayData owner,
    AccumulatingFacilityRow<TSelf>.SaveModule module
)
    where TSelf : AccumulatingFacilityRow<TSelf>
{
    public sealed class SaveModule : PlayDataSaveModule<TSelf>
    {
        public int Level;
        public DateTime LastUsageTime;

        public override void Initialize() => (Level, LastUsageTime) = (0, DateTime.MinValue);

        public override void Load(PlayDataSaveModule<TSelf> module)
        {
            var stored = (SaveModule)module;
            (Level, LastUsageTime) = (stored.Level, stored.LastUsageTime);
        }

        public override void Overwrite(TSelf live) => (Level, LastUsageTime) = (live.Level, live.LastUsageTime);
    }

    readonly FacilityPlayData _playdata = owner;

    public static event Action<TSelf>? LevelChangeEvent;
    public static event Action<TSelf>? UsageTimeChangeEvent;

    /// <summary>Its gauge needs drawing again.</summary>
    public static event Action<TSelf>? InfoChangeEvent;

    /// <summary>0 until it is built.</summary>
    public int Level { get; private set; } = module.Level;

    /// <summary><see cref="DateTime.MinValue"/> before the first collection, so a new one starts full.</summary>
    public DateTime LastUsageTime { get; private set; } = module.LastUsageTime;

    protected abstract int MaxLevel { get; }

    public virtual void SetLevel(int level)
    {
        Level = level;
        _playdata.SetDirty();
        LevelChangeEvent?.Invoke((TSelf)this);
    }

    public void LevelUp()
    {
        if (Level < MaxLevel)
            SetLevel(Level + 1);
    }

    public void SetUsageTime(DateTime time)
    {
        LastUsageTime = time;
        _playdata.SetDirty();
        UsageTimeChangeEvent?.Invoke((TSelf)this);
        RaiseInfoChange();
    }

    protected void RaiseInfoChange() => InfoChangeEvent?.Invoke((TSelf)this);
}
