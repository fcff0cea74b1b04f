/*
 * Keeps the market rows as a list and as an index by target, and feeds their current values into a
 * stat bundle. Overwrite rebuilds the rows from a module without touching the bundle. OnLoad then
 * loads the bundle and sets the stats, and each row's SetAmount calls StatRefresh again. Unloading
 * the part unloads the bundle.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The market's upgrades, and the step reached on the gold-bar exchange.</summary>
public sealed class ShopPlayData : VyxSaveData<ShopPlayData, ShopPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, ShopPlayData>
    {
        public static readonly SavedFields<SaveModule, ShopPlayData> Fields = new()
        {
            {
                SavedKind.Level,
                m => ref m.GoldBarToGoldLevel,
                1,
                live => live.GoldBarToGoldLevel,
                (live, v) => live.GoldBarToGoldLevel = v
            },
            {
                m => ref m.MarketRows,
                () => Data.Lib.Market.DB.Select(item => new MarketPlayRow.SaveModule { Target = item.Target }),
                row => row.Target,
                (live, item) => live.GetMarketRow(item),
                (m, live) => live.MarketRows = m.MarketRows.ConvertAll(row => new MarketPlayRow(live, row))
            },
        };

        public int GoldBarToGoldLevel;
        /// <summary>
        /// This initialiser runs before the base constructor, whose Initialize then fills the list
        /// with the default rows; assigning the list in a constructor body would throw them away.
        /// </summary>
        public List<MarketPlayRow.SaveModule> MarketRows = [];

        protected override SavedFields<SaveModule, ShopPlayData> Description => Fields;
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

    /// <summary>
    /// Sets the stat of every row, so a row's SetAmount can call it without saying which row has
    /// changed.
    /// </summary>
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
        SaveModule.Fields.Fill(module, this);
        // Fill has just replaced MarketRows, so the index is rebuilt from the new rows; two rows
        // with one target would throw here.
        _dictionary = MarketRows.ToDictionary(row => row.Target);
    }

    protected override void OnLoad()
    {
        _statBundle.Load();
        StatRefresh();
    }

    protected override void OnUnLoad() => _statBundle.Unload();
}
