/*
 * Picks the fountain's prefab by its level and replaces the object when that level changes.
 */
namespace TorvakGym;

/// <summary>Keeps the fountain in the world.</summary>
public sealed class MM_Fountain : SpecialFacilityModule
{
    /// <summary>
    /// Null at level 0, which also gives Accumulation a MaxTime of zero and so an empty gauge.
    /// </summary>
    public static SpecialFacility_FountainData? NowData =>
        PlayData.Facility.Fountain.Level is > 0 and var level ? Data.Lib.SpecialFacility_Fountain.Get(level) : null;

    protected override Template? NowPrefab => NowData?.Prefab_World;

    protected override void OnEnable() => SpecialFacilityPlayRow_Fountain.LevelChangeEvent += HandleLevelChangeEvent;

    protected override void OnDisable() => SpecialFacilityPlayRow_Fountain.LevelChangeEvent -= HandleLevelChangeEvent;
}
