using Vyx.Engine;

namespace TorvakGym;

/// <summary>One facility, bought or not, and the buffs picked for it.</summary>
public sealed class FacilityPlayRow(FacilityPlayData owner, FacilityPlayRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<FacilityPlayRow>
    {
        public int Target;
        public bool IsAcquired;
        public DateTime SetupDate;
        public List<string> AppliedBuff = [];

        public override void Initialize() =>
            (Target, IsAcquired, SetupDate, AppliedBuff) = (0, false, DateTime.MinValue, []);

        public override void Load(PlayDataSaveModule<FacilityPlayRow> module)
        {
            var stored = (SaveModule)module;
            (Target, IsAcquired, SetupDate, AppliedBuff) = (
                stored.Target,
                stored.IsAcquired,
                stored.SetupDate,
                [.. stored.AppliedBuff]
            );
        }

        public override void Overwrite(FacilityPlayRow live) =>
            (Target, IsAcquired, SetupDate, AppliedBuff) = (
                live.Target,
                live.IsAcquired,
                live.SetupDate,
                [.. live.AppliedBuff]
            );
    }

    readonly FacilityPlayData _playdata = owner;
    readonly List<string> _appliedBuff = module.AppliedBuff.FindAll(FacilityPlayData.IsBuff);

    public static event Action<FacilityPlayRow>? AcquiredEvent;
    public static event Action<FacilityPlayRow>? BuffChangedEvent;

    public int Target { get; } = module.Target;
    public FacilityData TargetData { get; } = Data.Lib.Facility.Get(module.Target);
    public bool IsAcquired { get; private set; } = module.IsAcquired;
    public DateTime SetupDate { get; private set; } = module.SetupDate;

    /// <summary>They count only while the facility is acquired.</summary>
    public IReadOnlyList<string> AppliedBuff => _appliedBuff;

    public void SetAcquired(bool state)
    {
        IsAcquired = state;
        if (state)
            SetupDate = TorvakTimeManager.NowTime;
        _playdata.SetDirty();
        AcquiredEvent?.Invoke(this);
    }

    /// <summary>Also draws the offer for the next pick. A buff that it already carries changes nothing.</summary>
    public void AddBuff(string buffId)
    {
        if (_appliedBuff.Contains(buffId))
            return;
        _appliedBuff.Add(buffId);
        _playdata.ResetTempPickedBuffs();
        BuffsChanged();
    }

    public void ClearBuffs()
    {
        _appliedBuff.Clear();
        BuffsChanged();
    }

    void BuffsChanged()
    {
        _playdata.SetDirty();
        _playdata.StatRefresh();
        BuffChangedEvent?.Invoke(this);
    }
}
