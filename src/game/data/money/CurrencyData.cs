namespace TorvakGym;

/// <summary>A currency's icon and colour.</summary>
public sealed class CurrencyData : GameData<E_Currency, T_Currency>
{
    public Sprite? Icon => TargetEntity.f_Icon;
    public Color RepresentativeColor => TargetEntity.f_RepresentativeColor;
    public string RepresentativeHexColor => RepresentativeColor.ToHex().TrimStart('#');
    public bool UnitFormat => TargetEntity.f_UnitFormat;

    /// <summary>The tag that draws the icon inside a text.</summary>
    public string SpriteCode => TargetEntity.f_SpriteCode;
}
