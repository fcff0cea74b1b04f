namespace TorvakGym;

/// <summary>A furnishing that is bought once and carries buffs.</summary>
public sealed class FacilityData : GameData<E_Facility, int>
{
    public string Name => TargetEntity.f_Name;
    public string Explain => TargetEntity.f_Explain;
    public Sprite? Icon => TargetEntity.f_Icon;
    public Template? Prefab => TargetEntity.f_Prefab;
    public T_FacilityType Type => TargetEntity.f_Type;
    public FacilityTypeData TypeData => Data.Lib.FacilityType.Get(Type);
    public Payment Price => new(TargetEntity.f_Price_Type, TargetEntity.f_Price_Value);

    /// <summary>How many buffs the player picks for it.</summary>
    public int BuffAmount => TargetEntity.f_BuffAmount;
}
