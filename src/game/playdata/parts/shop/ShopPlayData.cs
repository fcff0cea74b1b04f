using Vyx.Engine;

namespace TorvakGym;

/// <summary>The market's upgrades, and the step reached on the gold-bar exchange.</summary>
public sealed class ShopPlayData : VyxSaveData<ShopPlayData, ShopPlayData.SaveModule>
{
    public sealed class SaveModule : PlayDataSaveModule<ShopPlayData>
    {
        public int GoldBarToGoldLevel;
        public List<MarketPlayRow.SaveModule> MarketRows = [];

        public override void Initialize()
        {
            GoldBarToGoldLevel = 1;
            MarketRows = Data.Lib.Market.DB.ConvertAll(item => new MarketPlayRow.SaveModule { Target = item.Target });
        }

        public override void Load(PlayDataSaveModule<ShopPlayData> module)
        {
            var stored = (SaveModule)module;
            GoldBarToGoldLevel = stored.GoldBarToGoldLevel;
            MergeRows(MarketRows, stored.MarketRows, row => row.Target);
        }

        public override void Overwrite(ShopPlayData live)
        {
            GoldBarToGoldLevel = live.GoldBarToGoldLevel;
            foreach (var row in MarketRows)
                row.Overwrite(live.GetMarketRow(row.Target));
        }
    }

    readonly StatBundle _statBundle = new();
    Dictionary<int, MarketPlayRow> _dictionary = [];

    public const string Key = "Shop";
    public override string SaveKey => Key;

    /// <summary>Counted from 1.</summary>
    public int GoldBarToGoldLevel { get; private set; }
    public IReadOnlyList<MarketPlayRow> MarketRows { get; private set; } = [];

    public MarketPlayRow GetMarketRow(int target) => _dictionary[target];

    public void SetGoldBarToGoldLevel(int level)
    {
        GoldBarToGoldLevel = level;
        SetDirty();
    }

    public void AddGoldBarToGoldLevel(int amount) => SetGoldBarToGoldLevel(GoldBarToGoldLevel + amount);

    public void StatRefresh()
    {
        foreach (var row in MarketRows)
            _statBundle.Set(row.TargetData.StatType, row.NowValue);
        // Every player has both doublers from the start.
        _statBundle.Set(T_Stat.X2FeePercentage, 2);
        _statBundle.Set(T_Stat.X2SweatPercentage, 2);
    }

    public override void Overwrite(SaveModule module)
    {
        GoldBarToGoldLevel = module.GoldBarToGoldLevel;
        MarketRows = module.MarketRows.ConvertAll(row => new MarketPlayRow(this, row));
        _dictionary = MarketRows.ToDictionary(row => row.Target);
    }

    protected override void OnLoad()
    {
        _statBundle.Load();
        StatRefresh();
    }

    protected override void OnUnLoad() => _statBundle.Unload();
}
