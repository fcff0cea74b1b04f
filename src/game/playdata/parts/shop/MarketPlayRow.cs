/*
 * Holds the purchase count of one upgrade and works out its value, price and limit from the market
 * table on each read. SetAmount raises an event, has the owning shop refresh its stats and marks
 * it dirty, while loading fills the count without any of these.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>How often one market upgrade has been bought. Its first value applies before any purchase.</summary>
public sealed class MarketPlayRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, MarketPlayRow>
    {
        public static readonly SavedFields<SaveModule, MarketPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Target, 0, live => live.Target, (live, v) => live.Target = v },
            { SavedKind.Count, m => ref m.Amount, 0, live => live.Amount, (live, v) => live.Amount = v },
        };

        public int Target;
        public int Amount;

        protected override SavedFields<SaveModule, MarketPlayRow> Description => Fields;
    }

    readonly ShopPlayData _playdata;

    public MarketPlayRow(ShopPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public static event Action<MarketPlayRow>? AmountChangeEvent;
    public static event Action<MarketPlayRow>? AmountAddedEvent;

    public int Target { get; private set; }
    public int Amount { get; private set; }

    public MarketData TargetData => Data.Lib.Market.Get(Target);
    /// <summary>
    /// With Amount 0 this reads the form at 1 and NextValue at 2; after one purchase they read 2
    /// and 3.
    /// </summary>
    public double NowValue => TargetData.ValueForm.Get(Amount + 1);
    public double NextValue => TargetData.ValueForm.Get(Amount + 2);
    public Payment NowPrice => new(T_Currency.Gold, TargetData.PriceForm.Get(Amount + 1));
    public bool IsMaxAmount => Amount >= TargetData.MaxAmount;

    public void SetAmount(int amount)
    {
        Amount = amount;
        // Handlers run before StatRefresh: NowValue is already new, but the shop has not yet set
        // its stats from it.
        AmountChangeEvent?.Invoke(this);
        _playdata.StatRefresh();
        _playdata.SetDirty();
    }

    public void AddAmount(int amount)
    {
        SetAmount(Amount + amount);
        // Comes after all of SetAmount's work, and only for additions.
        AmountAddedEvent?.Invoke(this);
    }
}
