namespace TorvakGym;

/// <summary>The fountain at one level: it holds sweat.</summary>
public sealed class SpecialFacility_FountainData : AccumulatingFacilityData<E_SpecialFacility_Fountain>;
