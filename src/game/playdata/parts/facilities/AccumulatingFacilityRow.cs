using Vyx.Engine;

namespace TorvakGym;

/// <summary>A special facility that fills with income until it is tapped. Each kind has static events of its own.</summary>
public abstract class AccumulatingFacilityRow<TSelf>
    where TSelf : AccumulatingFacilityRow<TSelf>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, TSelf>
    {
        public static readonly SavedFields<SaveModule, TSelf> Fields = new()
        {
            { SavedKind.Level, m => ref m.Level, 0, live => live.Level, (live, v) => live.Level = v },
            {
                SavedKind.Date,
                m => ref m.LastUsageTime,
                DateTime.MinValue,
                live => live.LastUsageTime,
                (live, v) => live.LastUsageTime = v
            },
        };

        public int Level;
        public DateTime LastUsageTime;

        protected override SavedFields<SaveModule, TSelf> Description => Fields;
    }

    readonly FacilityPlayData _playdata;

    protected AccumulatingFacilityRow(FacilityPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, (TSelf)this);
    }

    public static event Action<TSelf>? LevelChangeEvent;
    public static event Action<TSelf>? UsageTimeChangeEvent;

    /// <summary>Its gauge needs drawing again.</summary>
    public static event Action<TSelf>? InfoChangeEvent;

    /// <summary>0 until it is built.</summary>
    public int Level { get; private set; }

    /// <summary><see cref="DateTime.MinValue"/> before the first collection, so a new one starts full.</summary>
    public DateTime LastUsageTime { get; private set; }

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
