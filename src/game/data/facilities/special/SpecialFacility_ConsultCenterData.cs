namespace TorvakGym;

/// <summary>The consult centre at one level: it holds cash.</summary>
public sealed class SpecialFacility_ConsultCenterData : AccumulatingFacilityData<E_SpecialFacility_ConsultCenter>;
