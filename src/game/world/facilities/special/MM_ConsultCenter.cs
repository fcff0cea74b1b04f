/*
 * Picks the consult centre's prefab by its level and replaces the object when that level changes.
 * Accumulation also reads NowData for the longest filling time.
 */
namespace TorvakGym;

/// <summary>Keeps the consult centre in the world.</summary>
public sealed class MM_ConsultCenter : SpecialFacilityModule
{
    /// <summary>
    /// Null at level 0, so NowPrefab is null and nothing is created.
    /// </summary>
    public static SpecialFacility_ConsultCenterData? NowData =>
        PlayData.Facility.ConsultCenter.Level is > 0 and var level
            ? Data.Lib.SpecialFacility_ConsultCenter.Get(level)
            : null;

    protected override Template? NowPrefab => NowData?.Prefab_World;

    protected override void OnEnable() =>
        SpecialFacilityPlayRow_ConsultCenter.LevelChangeEvent += HandleLevelChangeEvent;

    protected override void OnDisable() =>
        SpecialFacilityPlayRow_ConsultCenter.LevelChangeEvent -= HandleLevelChangeEvent;
}
