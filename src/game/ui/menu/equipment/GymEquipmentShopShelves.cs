/*
 * Lays out the day's offers above a sideways scrolling catalogue and creates or reuses the
 * catalogue's slots. The constructor builds the whole layout into Shelves but does not attach it,
 * so a deriving class has to place it and fill the slots. Slots go into a row of their own, which
 * keeps the closing card behind them however many are added.
 */
namespace TorvakGym;

/// <summary>The equipment shop's two shelves, the day's offers over the catalogue, for a page or a popup to hold.</summary>
public abstract class GymEquipmentShopShelves : Component
{
    protected readonly Template<GymEquipmentShopSpecialSlot> _specialSlotTemplate = new(() => new());
    protected readonly SceneObject _specialSlotParent = Kit.Grid(3, 272);
    protected readonly SceneObject _catalogSlotParent = Kit.Row().Spaced(16);
    /// <summary>
    /// Spare slots. This class only takes from the queue; a deriving class has to put them in.
    /// </summary>
    protected readonly Queue<GymEquipmentShopCatalogSlot> _catalogSlotBox = [];
    protected readonly ScrollView _scrollRect;
    protected readonly Button _fastScrollButton = Kit.SmallButton("trophy", "GYMEQUIPMENTTAB_SHOP_BEST", Tone.Quiet);
    /// <summary>
    /// Has the height of a catalogue slot so that it lines up as the last card in the row.
    /// </summary>
    protected readonly SceneObject _moreToCome = Kit.Empty("construct", "GYMEQUIPMENTTAB_SHOP_MORE")
        .InWell(Palette.Ink.WithAlpha(0.07f))
        .Sized(300, GymEquipmentShopCatalogSlot.Height);

    readonly Template<GymEquipmentShopCatalogSlot> _catalogSlotTemplate = new(() => new());

    /// <summary>
    /// The scroll view is assigned in the middle of the expression, so _scrollRect is set once the
    /// constructor ends.
    /// </summary>
    protected GymEquipmentShopShelves() =>
        Shelves = Kit.Column(
                Kit.Row(
                    Kit.Section("star", "GYMEQUIPMENTTAB_SHOP_SPECIAL"),
                    new LeftDateTimeDisplay(Kit.Note().Left()).Growing(),
                    Kit.SmallButton("dice", "GYMEQUIPMENTTAB_SHOP_RATES", Tone.Quiet).Opening("GYMEQUIPMENTGACHAINFO")
                ),
                _specialSlotParent,
                Kit.Row(Kit.Section("tab_shop", "GYMEQUIPMENTTAB_SHOP_CATALOG"), Kit.Spring(), _fastScrollButton),
                _scrollRect = Kit.Scrolling(Kit.Row(_catalogSlotParent, _moreToCome).Spaced(16), horizontal: true)
            )
            .Spaced(8)
            .Growing();

    protected SceneObject Shelves { get; }

    /// <summary>A spare slot if there is one, else a new one.</summary>
    public SceneObject AddCatalogSlot()
    {
        // Only a new slot is given its parent here; a spare one stays where it was in the row. It
        // also still shows its earlier type until the caller runs Setup on it.
        if (!_catalogSlotBox.TryDequeue(out var slot))
            slot = _catalogSlotTemplate.Create(_catalogSlotParent);
        // A spare slot may have been switched off, so both kinds are activated.
        slot.Object.Active = true;
        return slot.Object;
    }
}
