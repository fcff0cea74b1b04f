namespace TorvakGym;

/// <summary>A special facility: its texts, and what each of its levels costs. Level 0 is "not built".</summary>
public sealed class SpecialFacilityData : GameData<E_SpecialFacility, T_SpecialFacility>
{
    double[] _prices = [];
    SpecialFacilityLevelInfo[] _levels = [];

    public sealed class SpecialFacilityLevelInfo(SpecialFacilityData main, int targetLevel)
    {
        public SpecialFacilityData main { get; } = main;
        public int targetLevel { get; } = targetLevel;
        public Sprite? icon => Load<Sprite>("Icon");
        public Sprite? sprite => Load<Sprite>("Sprite");
        public Template? prefab => Load<Template>("Prefab");

        /// <summary>Of the step to the next level; null at the top.</summary>
        public Payment? price { get; } =
            targetLevel < main.MaxLevel ? new(main.TargetEntity.f_Price_Type, main._prices[targetLevel]) : null;

        T? Load<T>(string kind)
            where T : class =>
            targetLevel >= 1 ? Resources.Load<T>($"Resource/SpecialFacility/{kind}/{main.Target}/{targetLevel}") : null;
    }

    public string Name => TargetEntity.f_Name;
    public string Explain => TargetEntity.f_Explain;
    public string LevelUpEffect => TargetEntity.f_LevelUpEffect;
    public int NeedLandLevel => TargetEntity.f_NeedLandLevel;
    public int MaxLevel => _prices.Length;

    public override void LoadComplete()
    {
        _prices = Parse("Price_Value", CellText.Numbers);
        _levels = [.. Enumerable.Range(0, MaxLevel + 1).Select(level => new SpecialFacilityLevelInfo(this, level))];
    }

    /// <summary>Null outside 0 to <see cref="MaxLevel"/>.</summary>
    public SpecialFacilityLevelInfo? GetLevelInfo(int level) => _levels.ElementAtOrDefault(level);
}
