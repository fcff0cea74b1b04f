namespace TorvakGym;

/// <summary>A buff that a facility can carry: it adds to one facility stat.</summary>
public sealed class FacilityBuffData : GameData<E_FacilityBuff, string>
{
    public string Name => TargetEntity.f_Name;
    public string Stat => TargetEntity.f_Stat;
    public double Stat_Value => TargetEntity.f_Stat_Value;
    public Sprite? Icon => TargetEntity.f_Icon;
    public FacilityStatData StatData => Data.Lib.FacilityStat.Get(Stat);
}
