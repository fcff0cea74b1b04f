namespace TorvakGym;

/// <summary>The consult centre in the world, which fills with cash.</summary>
public sealed class SF_ConsultCenterEntity(SpriteRenderer figure)
    : AccumulatingFacilityEntity(T_SpecialFacility.ConsultCenter, figure, new ConsultCenterMiniUIEntity())
{
    protected override void RestartAccumulation() =>
        PlayData.Facility.ConsultCenter.SetUsageTime(TorvakTimeManager.NowTime);
}
