/*
 * Binds the fountain's play row and level table to the shared accumulating slot, with sweat as its
 * currency. The rate is a function, so the slot can read the current value.
 */
namespace TorvakGym;

/// <summary>The fountain's card: each level holds more sweat.</summary>
public sealed class SpecialFacilitySlot_Fountain()
    : AccumulatingFacilitySlot<
        SpecialFacilityPlayRow_Fountain,
        E_SpecialFacility_Fountain,
        SpecialFacility_FountainData
    >(T_SpecialFacility.Fountain, "SPECIALFACILITY_VALUECAL_SWEAT", () => Blackboard.Stat.TotalSweatPerSecond)
{
    protected override SpecialFacilityPlayRow_Fountain Row => PlayData.Facility.Fountain;
    protected override DataLibrary<E_SpecialFacility_Fountain, SpecialFacility_FountainData, int> Levels =>
        Data.Lib.SpecialFacility_Fountain;
}
