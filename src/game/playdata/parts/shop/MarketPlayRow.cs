using Vyx.Engine;

namespace TorvakGym;

/// <summary>How often one market upgrade has been bought. Its first value applies before any purchase.</summary>
public sealed class MarketPlayRow(ShopPlayData owner, MarketPlayRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<MarketPlayRow>
    {
        public int Target;
        public int Amount;

        public override void Initialize() => (Target, Amount) = (0, 0);

        public override void Load(PlayDataSaveModule<MarketPlayRow> module)
        {
            var stored = (SaveModule)module;
            (Target, Amount) = (stored.Target, stored.Amount);
        }

        public override void Overwrite(MarketPlayRow live) => (Target, Amount) = (live.Target, live.Amount);
    }

    readonly ShopPlayData _playdata = owner;

    public static event Action<MarketPlayRow>? AmountChangeEvent;
    public static event Action<MarketPlayRow>? AmountAddedEvent;

    public int Target { get; } = module.Target;
    public int Amount { get; private set; } = module.Amount;

    public MarketData TargetData => Data.Lib.Market.Get(Target);
    public double NowValue => TargetData.ValueForm.Get(Amount + 1);
    public double NextValue => TargetData.ValueForm.Get(Amount + 2);
    public Payment NowPrice => new(T_Currency.Gold, TargetData.PriceForm.Get(Amount + 1));
    public bool IsMaxAmount => Amount >= TargetData.MaxAmount;

    public void SetAmount(int amount)
    {
        Amount = amount;
        AmountChangeEvent?.Invoke(this);
        _playdata.StatRefresh();
        _playdata.SetDirty();
    }

    public void AddAmount(int amount)
    {
        SetAmount(Amount + amount);
        AmountAddedEvent?.Invoke(this);
    }
}
