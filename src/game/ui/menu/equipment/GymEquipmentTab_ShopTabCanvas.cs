/*
 * Sells equipment on a page with the special offers above a catalogue of the last unlocked types.
 * Initialize builds the offers and sets the flag without which RefreshCatalog does nothing; after
 * that the catalogue is rebuilt each time the page is enabled or a type is unlocked. _catalogList
 * holds the cards now on sale, in order, and the scroll methods search it, so they do nothing
 * while it is empty.
 */
namespace TorvakGym;

/// <summary>Sells the day's three offers and the newest types of equipment.</summary>
public sealed class GymEquipmentTab_ShopTabCanvas : GymEquipmentShopShelves, ITabButtonCanvas
{
    const int TypesOnSale = 6;

    readonly List<GymEquipmentShopCatalogSlot> _catalogList = [];
    bool _isInitialize;

    public GymEquipmentTab_ShopTabCanvas()
    {
        this.With(new TutorialObject("GYMEQUIPMENTTAB_SHOPTABCANVAS")).Holding(Shelves.Filling());
        _fastScrollButton.OnClick(() => SetScrollTo(PlayData.GymEquipment.GymEquipmentRecord));
    }

    public void Initialize()
    {
        _isInitialize = true;
        _specialSlotParent.DestroyAllChildren();
        foreach (var offer in PlayData.GymEquipment.SpecialShopSlots)
            _specialSlotTemplate.Create(_specialSlotParent).Setup(offer.Index);
        RefreshCatalog();
    }

    public void RefreshCatalog()
    {
        if (!_isInitialize)
            return;
        // The box is refilled from the children themselves, hidden ones included, so no card is
        // lost or queued twice.
        _catalogList.Clear();
        _catalogSlotBox.Clear();
        foreach (var slot in _catalogSlotParent.AllInChildren<GymEquipmentShopCatalogSlot>(includeInactive: true))
            _catalogSlotBox.Enqueue(slot.Hidden());

        var unlocked = PlayData.GymEquipment.UnlockedEquipments;
        // TakeLast keeps the order: with 8 types unlocked the first 2 are skipped, with 4 all are
        // shown, and the last one unlocked ends the list, where
        // SetScrollToLastIfNewEquipmentExists looks for it.
        foreach (var type in unlocked.TakeLast(TypesOnSale))
        {
            var slot = AddCatalogSlot().Require<GymEquipmentShopCatalogSlot>();
            slot.Setup(this, type);
            _catalogList.Add(slot);
        }
        _moreToCome.Active = unlocked.Count < Data.Lib.GymEquipment.DB.Count;
    }

    /// <summary>Glides to a type, or to the start if that type is not on sale.</summary>
    public void SetScrollTo(int type)
    {
        if (_catalogList.Count == 0)
            return;
        // A glide still running would pull the content against the new one.
        Tween.KillAll(_scrollRect.Content);
        _scrollRect.SetScrollTo(_catalogList.Find(slot => slot.Target == type) ?? _catalogList[0], duration: 0.7f);
    }

    public void SetScrollToLastIfNewEquipmentExists()
    {
        if (_catalogList is [.., var newest])
            SetScrollTo(newest.Target);
    }

    protected override void OnEnable()
    {
        GymEquipmentPlayData.NewEquipmentUnlockEvent += HandleUnlock;
        // Unlocks are not heard while the page is off, so the catalogue is rebuilt before the
        // scroll looks for its last card.
        RefreshCatalog();
        SetScrollToLastIfNewEquipmentExists();
    }

    protected override void OnDisable()
    {
        GymEquipmentPlayData.NewEquipmentUnlockEvent -= HandleUnlock;
        PlayData.GymEquipment.ClearNewEquipmentsToNotify();
    }

    void HandleUnlock(int type) => RefreshCatalog();
}
