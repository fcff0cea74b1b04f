/*
 * Caps the consult centre's level at its own table's row count and leaves the rest to the shared
 * base.
 */
namespace TorvakGym;

/// <summary>The consult centre, which fills with cash.</summary>
public sealed class SpecialFacilityPlayRow_ConsultCenter(
    FacilityPlayData owner,
    SpecialFacilityPlayRow_ConsultCenter.SaveModule module
) : AccumulatingFacilityRow<SpecialFacilityPlayRow_ConsultCenter>(owner, module)
{
    protected override int MaxLevel => Data.Lib.SpecialFacility_ConsultCenter.DB.Count;
}
