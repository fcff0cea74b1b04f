namespace TorvakGym;

/// <summary>A construct level.</summary>
public sealed class ConstructLevelData : GameData<E_Building_ConstructLevel, int>
{
    public (T_Stat Type, double Value) Stat => (T_Stat.FeePercentage_Construct, TargetEntity.f_FeePercentage);

    /// <summary>Of the step from this level to the next.</summary>
    public Payment Price => new(T_Currency.Cash, TargetEntity.f_Price);
}
