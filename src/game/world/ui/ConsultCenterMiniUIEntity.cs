/*
 * Ties an accumulation gauge to the consult centre: Held supplies the accumulation it reads, and
 * the inherited handler is subscribed to the row's event only while the gauge is enabled.
 */
namespace TorvakGym;

/// <summary>The gauge over the consult centre.</summary>
public sealed class ConsultCenterMiniUIEntity() : AccumulationGauge(T_Currency.Cash, "cash", Palette.Mint)
{
    public override Accumulation Held => Accumulation.OfConsultCenter;

    protected override void OnEnable()
    {
        base.OnEnable();
        SpecialFacilityPlayRow_ConsultCenter.InfoChangeEvent += HandleInfoChangeEvent;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SpecialFacilityPlayRow_ConsultCenter.InfoChangeEvent -= HandleInfoChangeEvent;
    }
}
