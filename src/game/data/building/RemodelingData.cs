namespace TorvakGym;

/// <summary>A look of the building. Its price and duration are those of remodeling to it.</summary>
public sealed class RemodelingData : GameData<E_Building_Remodeling, int>
{
    public string Name => TargetEntity.f_Name;
    public string CookieMessage => TargetEntity.f_CookieMessage;
    public (T_Stat Type, double Value) Stat1 => (T_Stat.FeePercentage_Remodeling, TargetEntity.f_FeePercentage);
    public Payment Price => new(T_Currency.Cash, TargetEntity.f_Price);
    public BuildingAppearanceData AppearanceData => TargetEntity.f_Appearance;
    public Template? Prefab_Sign => AppearanceData.Prefab_Sign;
    public Color RepresentativeColor => Color.Red;
    public string RepresentativeHexColor => RepresentativeColor.ToHex().TrimStart('#');

    /// <summary>In seconds.</summary>
    public long RemodelingDuration => TargetEntity.f_RemodelingDuration;
}
