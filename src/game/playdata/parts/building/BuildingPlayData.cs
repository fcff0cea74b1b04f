/*
 * Keeps the building's levels, slots and two waits, and turns the levels into stats. A wait is
 * begun with a number of seconds, counted down by the clock's second event or shortened by time
 * away, and claimed by raising the level, which clears the timer. Each setter changes the value,
 * tells listeners and marks the part dirty. OnLoad must follow Overwrite, since it caps the land
 * level, fills the stat bundles from the loaded levels and starts listening to the clock; OnUnLoad
 * undoes the listening and unloads the bundles.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The building: its levels, who stands where, and the remodeling or move that is under way.</summary>
public sealed partial class BuildingPlayData : VyxSaveData<BuildingPlayData, BuildingPlayData.SaveModule>
{
    /// <summary>
    /// One bundle per source of stats, loaded in OnLoad, unloaded in OnUnLoad and set by the
    /// matching Refresh method.
    /// </summary>
    readonly StatBundle _remodeling_stat = new();
    readonly StatBundle _construct_stat = new();
    readonly StatBundle _land_stat = new();

    /// <summary>
    /// Static, so listeners stay attached when a load brings in another part; both timers raise
    /// their events through these.
    /// </summary>
    public static readonly WorkEvents RemodelingEvents = new();
    public static readonly WorkEvents RedevelopEvents = new();

    public static event Action? ConstructLevelChangeEvent;
    public static event Action? BuildingSlotChangeEvent;
    public static event Action? BuildingSlotAddedEvent;

    /// <summary>
    /// This event and those below only forward to the shared WorkEvents, so subscribing here or
    /// there reaches the same listener list.
    /// </summary>
    public static event Action? RemodelingLevelChangeEvent
    {
        add => RemodelingEvents.LevelChanged += value;
        remove => RemodelingEvents.LevelChanged -= value;
    }

    public static event Action? LeftRemodelingTimeChangeEvent
    {
        add => RemodelingEvents.LeftTimeChanged += value;
        remove => RemodelingEvents.LeftTimeChanged -= value;
    }

    /// <inheritdoc cref="WorkEvents.TimeComplete"/>
    public static event Action? RemodelingTimeCompleteEvent
    {
        add => RemodelingEvents.TimeComplete += value;
        remove => RemodelingEvents.TimeComplete -= value;
    }

    public static event Action<bool>? ReadyToRemodelingChangeEvent
    {
        add => RemodelingEvents.ReadyChanged += value;
        remove => RemodelingEvents.ReadyChanged -= value;
    }

    public static event Action? LandLevelChangeEvent
    {
        add => RedevelopEvents.LevelChanged += value;
        remove => RedevelopEvents.LevelChanged -= value;
    }

    public static event Action? LeftRedevelopTimeChangeEvent
    {
        add => RedevelopEvents.LeftTimeChanged += value;
        remove => RedevelopEvents.LeftTimeChanged -= value;
    }

    /// <inheritdoc cref="WorkEvents.TimeComplete"/>
    public static event Action? RedevelopTimeCompleteEvent
    {
        add => RedevelopEvents.TimeComplete += value;
        remove => RedevelopEvents.TimeComplete -= value;
    }

    public static event Action<bool>? ReadyToRedevelopChangeEvent
    {
        add => RedevelopEvents.ReadyChanged += value;
        remove => RedevelopEvents.ReadyChanged -= value;
    }

    // Made on first use, since the base constructor already loads the defaults into them.
    WorkTimer? _remodelingTimer;
    /// <summary>
    /// A field initializer cannot pass this to the timer, and a constructor body would run only
    /// after the base had loaded the defaults.
    /// </summary>
    WorkTimer? _redevelopTimer;

    public const string Key = "Building";
    public override string SaveKey => Key;

    /// <summary>Every slot that the building can have; the first <see cref="BuildingSlot"/> of them are built.</summary>
    public IReadOnlyList<BuildingSlotRow> BuildingSlots { get; private set; } = [];
    /// <summary>
    /// Ordered by level: the look of level 1 is at position 0.
    /// </summary>
    public IReadOnlyList<RemodelingRow> RemodelingRows { get; private set; } = [];
    public int ConstructLevel { get; private set; }
    public int BuildingSlot { get; private set; }
    public int RemodelingLevel { get; private set; }

    /// <summary>A remodeling has been started, and the player has not yet finished it.</summary>
    public bool ReadyToRemodeling
    {
        get => RemodelingTimer.Ready;
        private set => RemodelingTimer.Ready = value;
    }

    /// <summary>Seconds.</summary>
    public long LeftRemodelingTime
    {
        get => RemodelingTimer.Left;
        private set => RemodelingTimer.Left = value;
    }

    public int LandLevel { get; private set; }

    /// <summary>A redevelopment has been started, and the player has not yet finished it.</summary>
    public bool ReadyToRedevelop
    {
        get => RedevelopTimer.Ready;
        private set => RedevelopTimer.Ready = value;
    }

    /// <summary>Seconds.</summary>
    public long LeftRedevelopTime
    {
        get => RedevelopTimer.Left;
        private set => RedevelopTimer.Left = value;
    }

    /// <summary>
    /// Must be reached through this property, also inside the class, because the field is null
    /// until the first use.
    /// </summary>
    public WorkTimer RemodelingTimer => _remodelingTimer ??= new(this, RemodelingEvents);
    public WorkTimer RedevelopTimer => _redevelopTimer ??= new(this, RedevelopEvents);

    /// <summary>
    /// True only when a wait was begun and has run out, so it tells whether the next level can be
    /// claimed, not whether work can begin. At the maximum level it stays false even with a
    /// finished timer.
    /// </summary>
    public bool CanRemodeling => RemodelingLevel < Blackboard.Building.MaxRemodelingLevel && RemodelingTimer.IsDone;
    public bool CanRedevelop => LandLevel < Blackboard.Building.MaxLandLevel && RedevelopTimer.IsDone;

    /// <summary>The lowest place that is built and empty.</summary>
    public BuildingSlotRow? FirstFreeSlot =>
        BuildingSlots.Take(BuildingSlot).FirstOrDefault(slot => slot.PlacingMember == T_Member.None);

    /// <summary>
    /// Gives null for an index outside the list, but also returns slots that are not built yet.
    /// </summary>
    public BuildingSlotRow? GetSlot(int idx) => BuildingSlots.ElementAtOrDefault(idx);

    /// <summary>
    /// Level 1 reads position 0. A level of 0 or one beyond the last row throws.
    /// </summary>
    public RemodelingRow GetRemodelingRow(int level) => RemodelingRows[level - 1];

    /// <summary>
    /// Looks through unbuilt slots too. Asking for T_Member.None answers whether any slot is empty.
    /// </summary>
    public bool IsPlaced(T_Member member) => BuildingSlots.Any(slot => slot.PlacingMember == member);

    /// <summary>Counted from 1. The member must be placed.</summary>
    public int FloorOf(T_Member member) =>
        BuildingSlots.First(slot => slot.PlacingMember == member).Index / Blackboard.Building.MemberPerFloor + 1;

    public void SetConstructLevel(int level)
    {
        ConstructLevel = level;
        RefreshConstructStat();
        ConstructLevelChangeEvent?.Invoke();
        SetDirty();
        // Logs 20, 30, 40 and so on: 10 fails the first test and 25 the second.
        if (level > 10 && level % 10 == 0)
            PlatformAPIManager.SendLogEvent($"building_construct_{level}");
    }

    public void AddConstructLevel() => SetConstructLevel(ConstructLevel + 1);

    public void SetBuildingSlot(int count)
    {
        BuildingSlot = count;
        BuildingSlotChangeEvent?.Invoke();
        SetDirty();
    }

    /// <summary>
    /// Listeners hear of the changed count first and of the addition second; both see the new
    /// count.
    /// </summary>
    public void AddBuildingSlot()
    {
        SetBuildingSlot(BuildingSlot + 1);
        BuildingSlotAddedEvent?.Invoke();
    }

    /// <summary>
    /// Leaves the timer alone; AddRemodelingLevel is the one that also ends the wait.
    /// </summary>
    public void SetRemodelingLevel(int level)
    {
        // Set before the refresh, which looks the stat up by this level.
        RemodelingLevel = level;
        RefreshRemodelingStat();
        RemodelingEvents.RaiseLevelChanged();
        // Once more, so that whoever waits for the next fold of the stats hears of it after the listeners above.
        RefreshRemodelingStat();
        SetDirty();
        PlatformAPIManager.SendLogEvent($"building_remodeling_{level}");
    }

    /// <summary>
    /// Claims a finished remodeling. The time is set to 0 while Ready is still true, so
    /// TimeComplete is raised here as well; clearing Ready first would silence it.
    /// </summary>
    public void AddRemodelingLevel()
    {
        SetRemodelingLevel(RemodelingLevel + 1);
        SetRemodelingTime(0);
        SetReadyToRemodeling(false);
    }

    public void BeginRemodeling(long seconds) => RemodelingTimer.Begin(seconds);

    /// <summary>
    /// A negative number is stored as 0 but does not raise TimeComplete; exactly 0 does, if the
    /// work is under way.
    /// </summary>
    public void SetRemodelingTime(long seconds) => RemodelingTimer.SetTime(seconds);

    public void SetReadyToRemodeling(bool ready) => RemodelingTimer.SetReady(ready);

    /// <summary>
    /// Unlike SetRemodelingLevel, this also ends the wait, whoever calls it. As there, TimeComplete
    /// is raised if Ready was still true.
    /// </summary>
    public void SetLandLevel(int level)
    {
        LandLevel = level;
        RedevelopEvents.RaiseLevelChanged();
        RefreshLandStat();
        SetRedevelopTime(0);
        SetReadyToRedevelop(false);
    }

    public void BeginRedevelop(long seconds) => RedevelopTimer.Begin(seconds);

    public void SetRedevelopTime(long seconds) => RedevelopTimer.SetTime(seconds);

    public void SetReadyToRedevelop(bool ready) => RedevelopTimer.SetReady(ready);

    protected override void OnLoad()
    {
        var lands = Data.Lib.Land.DB.Count;
        Log.Info($"LandLevel: {LandLevel}, Count: {lands}");
        // The land stat is looked up by this level, so a stored level beyond the library is
        // lowered: 7 with 5 lands becomes 5. No event is raised and the part is not marked dirty.
        LandLevel = Math.Min(LandLevel, lands);

        _remodeling_stat.Load();
        _construct_stat.Load();
        _land_stat.Load();
        // Loading wrote the levels without the Set methods, so the stats have to be worked out
        // here.
        RefreshRemodelingStat();
        RefreshConstructStat();
        RefreshLandStat();

        // MinValue means that the first look has no date yet, as in a new game. The stamp waits
        // for the clock's OnInitialize because it needs NowTime.
        if (RemodelingRows[0].SetupDate == DateTime.MinValue)
            TorvakTimeManager.OnInitialize += StampOpeningDay;
        TorvakTimeManager.OnSecondChanged += HandleSecond;
        TorvakTimeManager.OnSaveTimeLoaded += HandleAbsence;
    }

    /// <summary>
    /// The clock's events are static and would otherwise keep a replaced part alive and counting
    /// down.
    /// </summary>
    protected override void OnUnLoad()
    {
        _remodeling_stat.Unload();
        _construct_stat.Unload();
        _land_stat.Unload();
        // Does nothing if the stamp was never awaited or has already been made.
        TorvakTimeManager.OnInitialize -= StampOpeningDay;
        TorvakTimeManager.OnSecondChanged -= HandleSecond;
        TorvakTimeManager.OnSaveTimeLoaded -= HandleAbsence;
    }

    void RefreshConstructStat()
    {
        // The level comes from the Blackboard, not straight from ConstructLevel as the other two
        // refreshes read theirs.
        var (stat, value) = Data.Lib.ConstructLevel.Get(Blackboard.Building.NowConstructLevel).Stat;
        _construct_stat.Set(stat, value);
    }

    void RefreshRemodelingStat()
    {
        var (stat, value) = Data.Lib.Remodeling.Get(RemodelingLevel).Stat1;
        _remodeling_stat.Set(stat, value);
    }

    void RefreshLandStat() => _land_stat.Set(T_Stat.FeePercentage_Land, Data.Lib.Land.Get(LandLevel).FeeMultiplier);

    void StampOpeningDay()
    {
        // Runs once: a later OnInitialize must not overwrite the opening day.
        TorvakTimeManager.OnInitialize -= StampOpeningDay;
        RemodelingRows[0].SetSetupDate(TorvakTimeManager.NowTime);
    }

    void HandleSecond(DateTime now)
    {
        RemodelingTimer.Tick();
        RedevelopTimer.Tick();
    }

    void HandleAbsence(DateTime saved, DateTime now)
    {
        // Whole seconds, negative if the clock was set back. From 12:00:00 to 12:01:30 gives 90: a
        // wait of 60 ends at 0 without TimeComplete, one of exactly 90 raises it, and one of 100
        // keeps 10.
        var elapsed = (long)(now - saved).TotalSeconds;
        RemodelingTimer.Pass(elapsed);
        RedevelopTimer.Pass(elapsed);
    }
}
