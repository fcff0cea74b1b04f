using Vyx.Engine;

namespace TorvakGym;

/// <summary>The building: its levels, who stands where, and the remodeling or move that is under way.</summary>
public sealed partial class BuildingPlayData : VyxSaveData<BuildingPlayData, BuildingPlayData.SaveModule>
{
    readonly StatBundle _remodeling_stat = new();
    readonly StatBundle _construct_stat = new();
    readonly StatBundle _land_stat = new();

    public static event Action? ConstructLevelChangeEvent;
    public static event Action? BuildingSlotChangeEvent;
    public static event Action? BuildingSlotAddedEvent;
    public static event Action? RemodelingLevelChangeEvent;
    public static event Action? LeftRemodelingTimeChangeEvent;

    /// <summary>The running timer is about to be set to exactly 0. One that overshoots, as after an absence, ends silently.</summary>
    public static event Action? RemodelingTimeCompleteEvent;
    public static event Action<bool>? ReadyToRemodelingChangeEvent;
    public static event Action? LandLevelChangeEvent;
    public static event Action? LeftRedevelopTimeChangeEvent;

    /// <inheritdoc cref="RemodelingTimeCompleteEvent"/>
    public static event Action? RedevelopTimeCompleteEvent;
    public static event Action<bool>? ReadyToRedevelopChangeEvent;

    public const string Key = "Building";
    public override string SaveKey => Key;

    /// <summary>Every slot that the building can have; the first <see cref="BuildingSlot"/> of them are built.</summary>
    public IReadOnlyList<BuildingSlotRow> BuildingSlots { get; private set; } = [];
    public IReadOnlyList<RemodelingRow> RemodelingRows { get; private set; } = [];
    public int ConstructLevel { get; private set; }
    public int BuildingSlot { get; private set; }
    public int RemodelingLevel { get; private set; }

    /// <summary>A remodeling has been started, and the player has not yet finished it.</summary>
    public bool ReadyToRemodeling { get; private set; }

    /// <summary>Seconds.</summary>
    public long LeftRemodelingTime { get; private set; }
    public int LandLevel { get; private set; }

    /// <summary>A redevelopment has been started, and the player has not yet finished it.</summary>
    public bool ReadyToRedevelop { get; private set; }

    /// <summary>Seconds.</summary>
    public long LeftRedevelopTime { get; private set; }

    public bool CanRemodeling =>
        RemodelingLevel < Blackboard.Building.MaxRemodelingLevel && ReadyToRemodeling && LeftRemodelingTime <= 0;
    public bool CanRedevelop =>
        LandLevel < Blackboard.Building.MaxLandLevel && ReadyToRedevelop && LeftRedevelopTime <= 0;

    /// <summary>The lowest place that is built and empty.</summary>
    public BuildingSlotRow? FirstFreeSlot =>
        BuildingSlots.Take(BuildingSlot).FirstOrDefault(slot => slot.PlacingMember == T_Member.None);

    public BuildingSlotRow? GetSlot(int idx) => BuildingSlots.ElementAtOrDefault(idx);

    public RemodelingRow GetRemodelingRow(int level) => RemodelingRows[level - 1];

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

    public void AddBuildingSlot()
    {
        SetBuildingSlot(BuildingSlot + 1);
        BuildingSlotAddedEvent?.Invoke();
    }

    public void SetRemodelingLevel(int level)
    {
        RemodelingLevel = level;
        RefreshRemodelingStat();
        RemodelingLevelChangeEvent?.Invoke();
        // Once more, so that whoever waits for the next fold of the stats hears of it after the listeners above.
        RefreshRemodelingStat();
        SetDirty();
        PlatformAPIManager.SendLogEvent($"building_remodeling_{level}");
    }

    public void AddRemodelingLevel()
    {
        SetRemodelingLevel(RemodelingLevel + 1);
        SetRemodelingTime(0);
        SetReadyToRemodeling(false);
    }

    public void BeginRemodeling(long seconds)
    {
        SetRemodelingTime(seconds);
        SetReadyToRemodeling(true);
    }

    public void SetRemodelingTime(long seconds)
    {
        if (seconds == 0 && ReadyToRemodeling)
            RemodelingTimeCompleteEvent?.Invoke();
        LeftRemodelingTime = Math.Max(0, seconds);
        LeftRemodelingTimeChangeEvent?.Invoke();
        SetDirty();
    }

    public void SetReadyToRemodeling(bool ready)
    {
        ReadyToRemodeling = ready;
        ReadyToRemodelingChangeEvent?.Invoke(ready);
        SetDirty();
    }

    public void SetLandLevel(int level)
    {
        LandLevel = level;
        LandLevelChangeEvent?.Invoke();
        RefreshLandStat();
        SetRedevelopTime(0);
        SetReadyToRedevelop(false);
    }

    public void BeginRedevelop(long seconds)
    {
        SetRedevelopTime(seconds);
        SetReadyToRedevelop(true);
    }

    public void SetRedevelopTime(long seconds)
    {
        if (seconds == 0 && ReadyToRedevelop)
            RedevelopTimeCompleteEvent?.Invoke();
        LeftRedevelopTime = Math.Max(0, seconds);
        LeftRedevelopTimeChangeEvent?.Invoke();
        SetDirty();
    }

    public void SetReadyToRedevelop(bool ready)
    {
        ReadyToRedevelop = ready;
        ReadyToRedevelopChangeEvent?.Invoke(ready);
        SetDirty();
    }

    protected override void OnLoad()
    {
        var lands = Data.Lib.Land.DB.Count;
        Log.Info($"LandLevel: {LandLevel}, Count: {lands}");
        LandLevel = Math.Min(LandLevel, lands);

        _remodeling_stat.Load();
        _construct_stat.Load();
        _land_stat.Load();
        RefreshRemodelingStat();
        RefreshConstructStat();
        RefreshLandStat();

        if (RemodelingRows[0].SetupDate == DateTime.MinValue)
            TorvakTimeManager.OnInitialize += StampOpeningDay;
        TorvakTimeManager.OnSecondChanged += HandleSecond;
        TorvakTimeManager.OnSaveTimeLoaded += HandleAbsence;
    }

    protected override void OnUnLoad()
    {
        _remodeling_stat.Unload();
        _construct_stat.Unload();
        _land_stat.Unload();
        TorvakTimeManager.OnInitialize -= StampOpeningDay;
        TorvakTimeManager.OnSecondChanged -= HandleSecond;
        TorvakTimeManager.OnSaveTimeLoaded -= HandleAbsence;
    }

    void RefreshConstructStat()
    {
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
        TorvakTimeManager.OnInitialize -= StampOpeningDay;
        RemodelingRows[0].SetSetupDate(TorvakTimeManager.NowTime);
    }

    void HandleSecond(DateTime now)
    {
        if (ReadyToRemodeling && LeftRemodelingTime > 0)
            SetRemodelingTime(LeftRemodelingTime - 1);
        if (ReadyToRedevelop && LeftRedevelopTime > 0)
            SetRedevelopTime(LeftRedevelopTime - 1);
    }

    // A clock set back lengthens the wait, which takes back what setting it forward gained.
    void HandleAbsence(DateTime saved, DateTime now)
    {
        var elapsed = (long)(now - saved).TotalSeconds;
        if (ReadyToRemodeling)
            SetRemodelingTime(LeftRemodelingTime - elapsed);
        if (ReadyToRedevelop)
            SetRedevelopTime(LeftRedevelopTime - elapsed);
    }
}
