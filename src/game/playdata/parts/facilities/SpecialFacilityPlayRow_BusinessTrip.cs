using Vyx.Engine;

namespace TorvakGym;

/// <summary>The car, and the business trip that it is on.</summary>
public sealed class SpecialFacilityPlayRow_BusinessTrip(
    FacilityPlayData owner,
    SpecialFacilityPlayRow_BusinessTrip.SaveModule module
)
{
    public sealed class SaveModule : PlayDataSaveModule<SpecialFacilityPlayRow_BusinessTrip>
    {
        public int Level;
        public bool IsActivated;
        public DateTime ActivatedTime;

        public override void Initialize() => (Level, IsActivated, ActivatedTime) = (0, false, DateTime.MinValue);

        public override void Load(PlayDataSaveModule<SpecialFacilityPlayRow_BusinessTrip> module)
        {
            var stored = (SaveModule)module;
            (Level, IsActivated, ActivatedTime) = (stored.Level, stored.IsActivated, stored.ActivatedTime);
        }

        public override void Overwrite(SpecialFacilityPlayRow_BusinessTrip live) =>
            (Level, IsActivated, ActivatedTime) = (live.Level, live.IsActivated, live.ActivatedTime);
    }

    readonly FacilityPlayData _playdata = owner;

    public static event Action<SpecialFacilityPlayRow_BusinessTrip>? LevelChangeEvent;
    public static event Action<SpecialFacilityPlayRow_BusinessTrip>? ActivateChangeEvent;

    /// <summary>0 without a car.</summary>
    public int Level { get; private set; } = module.Level;

    /// <summary>A trip has begun and its reward has not been taken.</summary>
    public bool IsActivated { get; private set; } = module.IsActivated;
    public DateTime ActivatedTime { get; private set; } = module.ActivatedTime;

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
        if (Level < Data.Lib.SpecialFacility_Car.DB.Count)
            SetLevel(Level + 1);
    }

    public void SetActivate(bool activate)
    {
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
