/*
 * Ties an accumulation gauge to the fountain: Held supplies the accumulation it reads, and the
 * inherited handler is subscribed to the row's event only while the gauge is enabled.
 */
namespace TorvakGym;

/// <summary>The gauge over the fountain.</summary>
public sealed class FountainMiniUIEntity() : AccumulationGauge(T_Currency.Sweat, "sweat", Palette.Sky)
{
    public override Accumulation Held => Accumulation.OfFountain;

    protected override void OnEnable()
    {
        base.OnEnable();
        SpecialFacilityPlayRow_Fountain.InfoChangeEvent += HandleInfoChangeEvent;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SpecialFacilityPlayRow_Fountain.InfoChangeEvent -= HandleInfoChangeEvent;
    }
}
