namespace TorvakGym;

/// <summary>A market item. After n purchases, its value and its next price are those of level n + 1.</summary>
public sealed class MarketData : GameData<E_Market, int>
{
    public string Name => TargetEntity.f_Name;
    public string StatName => TargetEntity.f_StatName;
    public T_Stat StatType => TargetEntity.f_StatType;
    public int MaxAmount => TargetEntity.f_MaxAmount;
    public Sprite? Icon => TargetEntity.f_Icon;
    public LevelValueForm ValueForm { get; private set; } = null!;

    /// <summary>In gold.</summary>
    public LevelValueForm PriceForm { get; private set; } = null!;

    public override void LoadComplete()
    {
        ValueForm = Parse(nameof(ValueForm), LevelValueForm.Require);
        PriceForm = Parse(nameof(PriceForm), LevelValueForm.Require);
    }
}
