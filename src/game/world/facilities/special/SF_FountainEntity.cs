namespace TorvakGym;

/// <summary>The fountain in the world, which fills with sweat.</summary>
public sealed class SF_FountainEntity(SpriteRenderer figure)
    : AccumulatingFacilityEntity(T_SpecialFacility.Fountain, figure, new FountainMiniUIEntity())
{
    protected override void RestartAccumulation() => PlayData.Facility.Fountain.SetUsageTime(TorvakTimeManager.NowTime);
}
