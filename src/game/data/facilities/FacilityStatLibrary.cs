namespace TorvakGym;

/// <summary>The stats that facility buffs add to.</summary>
public sealed class FacilityStatLibrary()
    : DataLibrary<E_FacilityStat, FacilityStatData, string>(E_FacilityStat.MetaDefault);
