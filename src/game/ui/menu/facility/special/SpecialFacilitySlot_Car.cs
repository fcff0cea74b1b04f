/*
 * Feeds the base slot with the car's level, picture, name and reward text. The level and the
 * level-up come from the business trip's play row, while the rest is looked up by level in the car
 * table, so the two must count levels alike.
 */
namespace TorvakGym;

/// <summary>The car's card: a better car makes richer trips.</summary>
public sealed class SpecialFacilitySlot_Car : SpecialFacilitySlot
{
    public override T_SpecialFacility Target => T_SpecialFacility.Car;
    public override int Level => PlayData.Facility.BusinessTrip.Level;
    /// <summary>
    /// The table's size is the cap: with five entries, level 5 is the last.
    /// </summary>
    public override bool IsMaxLevel => Level >= Data.Lib.SpecialFacility_Car.DB.Count;

    public override void Refresh()
    {
        base.Refresh();
        ShowEffect(RewardRange, "SPECIALFACILITY_VALUECAL_CASH", () => Blackboard.Stat.TotalCashPerSecond);
    }

    protected override void OnSlotEnabled() =>
        SpecialFacilityPlayRow_BusinessTrip.LevelChangeEvent += HandleLevelChange;

    protected override void OnSlotDisabled() =>
        SpecialFacilityPlayRow_BusinessTrip.LevelChangeEvent -= HandleLevelChange;

    protected override Sprite? GetIconByLevel(int level) => At(level).Thumbnail;

    protected override string GetNameByLevel(int level) => At(level).Name;

    protected override void LevelUp() => PlayData.Facility.BusinessTrip.LevelUp();

    static SpecialFacility_CarData At(int level) => Data.Lib.SpecialFacility_Car.Get(level);

    /// <summary>
    /// Reads just the first and last trip, so the list must not be empty and should run from the
    /// smallest reward to the largest.
    /// </summary>
    static string RewardRange(int level)
    {
        var trips = At(level).BusinessTripList;
        return $"{Reward(trips[0])}~{Reward(trips[^1])}";

        static string Reward(int trip) => Data.Lib.SpecialFacility_Car_Trip.Get(trip).RewardAmount.ToHoursAndMinutes();
    }
}
