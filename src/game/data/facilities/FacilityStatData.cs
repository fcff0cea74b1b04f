namespace TorvakGym;

/// <summary>What facility buffs add up to. It feeds one game stat, up to a cap.</summary>
public sealed class FacilityStatData : GameData<E_FacilityStat, string>
{
    public string Name => TargetEntity.f_Name;
    public double MaxValue => TargetEntity.f_MaxValue;
    public T_Stat Stat_Type => TargetEntity.f_Stat_Type;

    /// <summary>A format for one value, not a text key.</summary>
    public string Format => TargetEntity.f_Format;

    /// <summary>The sum of this stat's buffs on the acquired facilities. It may lie above the cap.</summary>
    public double GetAppliedTotalValue() =>
        PlayData
            .Facility.Rows.Where(row => row.IsAcquired)
            .SelectMany(row => row.AppliedBuff)
            .Select(Data.Lib.FacilityBuff.Get)
            .Where(buff => buff.Stat == Target)
            .Sum(buff => buff.Stat_Value);
}
