/*
 * Draws and keeps one special offer: a type, its price and whether it is sold out.
 * GymEquipmentPlayData owns the slots and calls ResetItem to redraw them, which picks the type
 * from the player's cash record, derives the price from that pick and reopens the slot. SetSoldOut
 * then closes it until the next redraw.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>One of the day's offers of equipment for gold.</summary>
public sealed class SpecialShopSlotRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, SpecialShopSlotRow>
    {
        public static readonly SavedFields<SaveModule, SpecialShopSlotRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Index, -1, live => live.Index, (live, v) => live.Index = v },
            { SavedKind.Choice, m => ref m.Type, NotPicked, live => live.Type, (live, v) => live.Type = v },
            { SavedKind.Amount, m => ref m.Price, 0, live => live.Price, (live, v) => live.Price = v },
            { SavedKind.Flag, m => ref m.SoldOut, false, live => live.SoldOut, (live, v) => live.SoldOut = v },
        };

        public int Index;
        public int Type;
        public double Price;
        public bool SoldOut;

        protected override SavedFields<SaveModule, SpecialShopSlotRow> Description => Fields;
    }

    /// <summary>The type of a slot that has had no offer yet.</summary>
    public const int NotPicked = -1;

    const int MostTypesAhead = 2;
    const int BasePrice = 50;
    const int PricePerTypeAhead = 25;

    readonly GymEquipmentPlayData _playdata;

    public SpecialShopSlotRow(GymEquipmentPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public static event Action<SpecialShopSlotRow>? ResetEvent;

    public int Index { get; private set; }
    public int Type { get; private set; }

    /// <summary>In gold.</summary>
    public double Price { get; private set; }
    public bool SoldOut { get; private set; }
    public GymEquipmentData EquipmentData => Data.Lib.GymEquipment.Get(Type);

    /// <summary>Offers the best type that the player could ever afford, or one a little beyond it.</summary>
    public void ResetItem()
    {
        var types = Data.Lib.GymEquipment.DB;
        // The last type in the table whose GetPrice(0) is within the highest cash ever held, not
        // the cash held now. If there is none, the draw starts from type 1.
        var reached = types.FindLast(type => type.GetPrice(0).Amount <= PlayData.Money.CashHighRecord)?.Target ?? 1;
        // The cap keeps the draw from passing the last type in the table. With reached at 4 the
        // bounds passed are 4 and 7 if the last type is 10, but 4 and 6 if it is 5. Slots draw
        // independently, so two can offer the same type.
        Type = Rng.Range(reached, Math.Min(reached + MostTypesAhead, types[^1].Target) + 1);
        // Depends on the distance from reached and not on the type itself: 0, 1 or 2 types ahead
        // cost 50, 75 or 100.
        Price = BasePrice + (Type - reached) * PricePerTypeAhead;
        SoldOut = false;
        ResetEvent?.Invoke(this);
        _playdata.SetDirty();
    }

    public void SetSoldOut()
    {
        // Type and Price stay as they were, and no event is raised here.
        SoldOut = true;
        _playdata.SetDirty();
    }
}
