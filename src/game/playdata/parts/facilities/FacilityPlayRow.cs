/*
 * Tracks whether one facility is acquired, since when, and which buffs it carries. The constructor
 * fills the saved state and then looks up the facility's data by the Target it has just received.
 * Buff changes end in BuffsChanged, where the owning FacilityPlayData recounts the stats before
 * listeners hear of it, while SetAcquired records the state and raises an event of its own.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>One facility, bought or not, and the buffs picked for it.</summary>
public sealed class FacilityPlayRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, FacilityPlayRow>
    {
        public static readonly SavedFields<SaveModule, FacilityPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Target, 0, live => live.Target, (live, v) => live.Target = v },
            { SavedKind.Flag, m => ref m.IsAcquired, false, live => live.IsAcquired, (live, v) => live.IsAcquired = v },
            {
                SavedKind.Date,
                m => ref m.SetupDate,
                DateTime.MinValue,
                live => live.SetupDate,
                (live, v) => live.SetupDate = v
            },
            {
                SavedKind.List,
                m => ref m.AppliedBuff,
                m => m.AppliedBuff = [],
                (m, stored) => m.AppliedBuff = [.. stored.AppliedBuff],
                (m, live) => m.AppliedBuff = [.. live.AppliedBuff],
                // Buffs that the table no longer has are dropped.
                (m, live) => live._appliedBuff = m.AppliedBuff.FindAll(FacilityPlayData.IsBuff)
            },
        };

        public int Target;
        public bool IsAcquired;
        public DateTime SetupDate;
        public List<string> AppliedBuff = [];

        protected override SavedFields<SaveModule, FacilityPlayRow> Description => Fields;
    }

    readonly FacilityPlayData _playdata;
    /// <summary>
    /// Each fill puts a newly filtered list here, so later changes to it do not reach the module's
    /// list.
    /// </summary>
    List<string> _appliedBuff = [];

    public FacilityPlayRow(FacilityPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
        // Target is still 0 before the fill, so this lookup cannot move above it.
        TargetData = Data.Lib.Facility.Get(Target);
    }

    /// <summary>
    /// Raised when a facility is taken away as well as when it is acquired, so a listener has to
    /// read IsAcquired.
    /// </summary>
    public static event Action<FacilityPlayRow>? AcquiredEvent;
    public static event Action<FacilityPlayRow>? BuffChangedEvent;

    public int Target { get; private set; }
    public FacilityData TargetData { get; }
    public bool IsAcquired { get; private set; }
    public DateTime SetupDate { get; private set; }

    /// <summary>They count only while the facility is acquired.</summary>
    public IReadOnlyList<string> AppliedBuff => _appliedBuff;

    public void SetAcquired(bool state)
    {
        IsAcquired = state;
        // Only acquiring stamps the date. Taking the facility away leaves the old date in place,
        // and the buffs too.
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
        // Drawn before BuffsChanged raises its event, so that listeners already find the next
        // offer in TempPickedBuffs.
        _playdata.ResetTempPickedBuffs();
        BuffsChanged();
    }

    public void ClearBuffs()
    {
        // The acquired state and the current offer are left alone.
        _appliedBuff.Clear();
        BuffsChanged();
    }

    void BuffsChanged()
    {
        _playdata.SetDirty();
        // Recounts over all acquired facilities, so a buff on one that is not acquired adds
        // nothing yet. It runs before the event so that listeners read the new totals.
        _playdata.StatRefresh();
        BuffChangedEvent?.Invoke(this);
    }
}
