namespace TorvakGym;

/// <summary>A land. Its price, duration and needed members are those of moving to it.</summary>
public sealed class LandData : GameData<E_Land, int>
{
    public string Name => TargetEntity.f_Name;
    public string Explain => TargetEntity.f_Explain;
    public int NeedMember => TargetEntity.f_NeedMember;
    public double FeeMultiplier => TargetEntity.f_FeeMultiplier;
    public Sprite? Banner => TargetEntity.f_Banner;
    public Template? Prefab_Background => TargetEntity.f_Prefab_Background;
    public Template? Prefab_Bus => TargetEntity.f_Prefab_Bus;
    public Template? Prefab_CashTruck => TargetEntity.f_Prefab_CashTruck;

    /// <summary>In seconds.</summary>
    public long RedevelopDuration => TargetEntity.f_RedevelopDuration;

    /// <summary>Shared: callers only read it.</summary>
    public Payment Price { get; private set; } = null!;

    public override void LoadComplete() => Price = new(T_Currency.Cash, TargetEntity.f_Price);
}
