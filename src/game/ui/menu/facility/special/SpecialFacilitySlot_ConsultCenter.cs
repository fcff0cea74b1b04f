/*
 * Binds the consult centre's play row and level table to the shared accumulating slot. The income
 * rate is passed as a function, so it is read when asked for and not frozen at construction.
 */
namespace TorvakGym;

/// <summary>The consult centre's card: each level holds more cash.</summary>
public sealed class SpecialFacilitySlot_ConsultCenter()
    : AccumulatingFacilitySlot<
        SpecialFacilityPlayRow_ConsultCenter,
        E_SpecialFacility_ConsultCenter,
        SpecialFacility_ConsultCenterData
    >(T_SpecialFacility.ConsultCenter, "SPECIALFACILITY_VALUECAL_CASH", () => Blackboard.Stat.TotalCashPerSecond)
{
    protected override SpecialFacilityPlayRow_ConsultCenter Row => PlayData.Facility.ConsultCenter;
    protected override DataLibrary<E_SpecialFacility_ConsultCenter, SpecialFacility_ConsultCenterData, int> Levels =>
        Data.Lib.SpecialFacility_ConsultCenter;
}
