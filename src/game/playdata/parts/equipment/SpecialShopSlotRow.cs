using Vyx.Engine;

namespace TorvakGym;

/// <summary>One of the day's offers of equipment for gold.</summary>
public sealed class SpecialShopSlotRow(GymEquipmentPlayData owner, SpecialShopSlotRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<SpecialShopSlotRow>
    {
        public int Index;
        public int Type;
        public double Price;
        public bool SoldOut;

        public override void Initialize() => (Index, Type, Price, SoldOut) = (-1, NotPicked, 0, false);

        public override void Load(PlayDataSaveModule<SpecialShopSlotRow> module)
        {
            var stored = (SaveModule)module;
            (Index, Type, Price, SoldOut) = (stored.Index, stored.Type, stored.Price, stored.SoldOut);
        }

        public override void Overwrite(SpecialShopSlotRow live) =>
            (Index, Type, Price, SoldOut) = (live.Index, live.Type, live.Price, live.SoldOut);
    }

    /// <summary>The type of a slot that has had no offer yet.</summary>
    public const int NotPicked = -1;

    const int MostTypesAhead = 2;
    const int BasePrice = 50;
    const int PricePerTypeAhead = 25;

    readonly GymEquipmentPlayData _playdata = owner;

    public static event Action<SpecialShopSlotRow>? ResetEvent;

    public int Index { get; } = module.Index;
    public int Type { get; private set; } = module.Type;

    /// <summary>In gold.</summary>
    public double Price { get; private set; } = module.Price;
    public bool SoldOut { get; private set; } = module.SoldOut;
    public GymEquipmentData EquipmentData => Data.Lib.GymEquipment.Get(Type);

    /// <summary>Offers the best type that the player could ever afford, or one a little beyond it.</summary>
    public void ResetItem()
    {
        var types = Data.Lib.GymEquipment.DB;
        var reached = types.FindLast(type => type.GetPrice(0).Amount <= PlayData.Money.CashHighRecord)?.Target ?? 1;
        Type = Rng.Range(reached, Math.Min(reached + MostTypesAhead, types[^1].Target) + 1);
        Price = BasePrice + (Type - reached) * PricePerTypeAhead;
        SoldOut = false;
        ResetEvent?.Invoke(this);
        _playdata.SetDirty();
    }

    public void SetSoldOut()
    {
        SoldOut = true;
        _playdata.SetDirty();
    }
}
