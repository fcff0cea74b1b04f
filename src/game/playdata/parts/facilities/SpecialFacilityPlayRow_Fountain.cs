/*
 * Ties the shared accumulating row to the fountain's table, and adds an info change to every level
 * set.
 */
namespace TorvakGym;

/// <summary>The fountain, which fills with sweat.</summary>
public sealed class SpecialFacilityPlayRow_Fountain(
    FacilityPlayData owner,
    SpecialFacilityPlayRow_Fountain.SaveModule module
) : AccumulatingFacilityRow<SpecialFacilityPlayRow_Fountain>(owner, module)
{
    protected override int MaxLevel => Data.Lib.SpecialFacility_Fountain.DB.Count;

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        // Raised after the base call, so listeners run once the level is handled.
        RaiseInfoChange();
    }
}
