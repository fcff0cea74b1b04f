/*
 * Tracks the car's level and its current trip, and turns the trip's start time into time left. The
 * constructor fills the row from its save module; later changes go through the setters, which
 * write the value, mark the owning FacilityPlayData dirty and then raise a static event.
 * SetActivate starts or ends a trip by way of SetActivatedTime, which does the marking and
 * announcing for both.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The car, and the business trip that it is on.</summary>
public sealed class SpecialFacilityPlayRow_BusinessTrip
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, SpecialFacilityPlayRow_BusinessTrip>
    {
        public static readonly SavedFields<SaveModule, SpecialFacilityPlayRow_BusinessTrip> Fields = new()
        {
            { SavedKind.Level, m => ref m.Level, 0, live => live.Level, (live, v) => live.Level = v },
            {
                SavedKind.Flag,
                m => ref m.IsActivated,
                false,
                live => live.IsActivated,
                (live, v) => live.IsActivated = v
            },
            {
                SavedKind.Date,
                m => ref m.ActivatedTime,
                DateTime.MinValue,
                live => live.ActivatedTime,
                (live, v) => live.ActivatedTime = v
            },
        };

        public int Level;
        public bool IsActivated;
        public DateTime ActivatedTime;

        protected override SavedFields<SaveModule, SpecialFacilityPlayRow_BusinessTrip> Description => Fields;
    }

    readonly FacilityPlayData _playdata;

    public SpecialFacilityPlayRow_BusinessTrip(FacilityPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public static event Action<SpecialFacilityPlayRow_BusinessTrip>? LevelChangeEvent;
    public static event Action<SpecialFacilityPlayRow_BusinessTrip>? ActivateChangeEvent;

    /// <summary>0 without a car.</summary>
    public int Level { get; private set; }

    /// <summary>A trip has begun and its reward has not been taken.</summary>
    public bool IsActivated { get; private set; }
    public DateTime ActivatedTime { get; private set; }

    /// <summary>
    /// Level 0 skips the table and gives null, so LeftTime then works from a needed time of zero.
    /// With a 30-minute car started at 10:00, LeftTime is 10 minutes at 10:20 and -15 at 10:45; a
    /// clock behind the start counts as no time passed.
    /// </summary>
    public SpecialFacility_CarData? NowCarData => Level > 0 ? Data.Lib.SpecialFacility_Car.Get(Level) : null;

    /// <summary>Negative once the trip is overdue.</summary>
    public TimeSpan LeftTime =>
        (NowCarData?.NeedTime ?? TimeSpan.Zero)
        - (TorvakTimeManager.NowTime > ActivatedTime ? TorvakTimeManager.NowTime - ActivatedTime : TimeSpan.Zero);

    /// <summary>There is a trip to start, or a reward to take.</summary>
    public bool IsThereTodo => !IsActivated || LeftTime <= TimeSpan.Zero;

    public void SetLevel(int level)
    {
        Level = level;
        _playdata.SetDirty();
        LevelChangeEvent?.Invoke(this);
    }

    public void LevelUp()
    {
        // The table's row count is the cap: with 5 cars, level 4 becomes 5, and 5 stays without an
        // event.
        if (Level < Data.Lib.SpecialFacility_Car.DB.Count)
            SetLevel(Level + 1);
    }

    public void SetActivate(bool activate)
    {
        // Must precede the call below, whose event lets listeners read the flag and the time
        // together.
        IsActivated = activate;
        SetActivatedTime(activate ? TorvakTimeManager.NowTime : DateTime.MinValue);
    }

    public void SetActivatedTime(DateTime time)
    {
        ActivatedTime = time;
        _playdata.SetDirty();
        ActivateChangeEvent?.Invoke(this);
    }
}
