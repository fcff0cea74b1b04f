/*
 * Ties the parked car to the business trip's level: a level change replaces the object through the
 * base class and plays its landing.
 */
namespace TorvakGym;

/// <summary>Keeps the business-trip car in the world.</summary>
public sealed class MM_Car : SpecialFacilityModule
{
    public SceneObject CarParent => ObjectParent;

    protected override Template? NowPrefab => PlayData.Facility.BusinessTrip.NowCarData?.Prefab_World;

    /// <summary>
    /// Swaps the car without the landing animation.
    /// </summary>
    public void RefreshCarObject() => RefreshObject();

    protected override void OnEnable() =>
        SpecialFacilityPlayRow_BusinessTrip.LevelChangeEvent += HandleLevelChangeEvent;

    protected override void OnDisable() =>
        SpecialFacilityPlayRow_BusinessTrip.LevelChangeEvent -= HandleLevelChangeEvent;
}
