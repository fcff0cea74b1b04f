/*
 * Keeps one card for each owned piece and sorts the cards into two grids, in use and not in use. A
 * change of stock goes through Refresh, which matches cards to rows and then calls RefreshOrder; a
 * change of user needs only RefreshOrder. Both wait for Initialize, while the amount display works
 * without it.
 */
namespace TorvakGym;

/// <summary>Every owned piece, those in use first and the heaviest first.</summary>
public sealed partial class GymEquipmentTab_StorageTabCanvas : Component, ITabButtonCanvas
{
    readonly Template<GymEquipmentTab_StorageSlot> _storageSlotTemplate = new(() => new());
    readonly SceneObject _parent_Using;
    readonly SceneObject _parent_NotUsing;
    readonly SceneObject _Title_Using;
    readonly SceneObject _Title_NotUsing;
    readonly SceneObject _emptyNote;
    readonly Button _sellAllButton;
    readonly TorvakFillBar _roomBar;
    readonly TorvakLocalizedText _Text_Amount;
    List<GymEquipmentTab_StorageSlot> slots = [];
    bool _isInitialize;

    public event Action? onReOrder;

    public void Initialize()
    {
        _parent_Using.DestroyAllChildren();
        _parent_NotUsing.DestroyAllChildren();
        // With the list emptied, the refresh below finds no card to reuse and makes one for each
        // row.
        slots.Clear();
        _isInitialize = true;
        RefreshStock();
    }

    public void Refresh()
    {
        if (!_isInitialize)
            return;
        // Cards are reused by row. With cards A, B, C and rows A, C, D, the cards A and C are
        // claimed, D gets a new one, and B stays in the dictionary as sold. Each card must have
        // its own row, as a repeated key would throw.
        var unclaimed = slots.ToDictionary(slot => slot.TargetRow!);
        slots = [.. PlayData.GymEquipment.Rows.Select(row => unclaimed.Remove(row, out var slot) ? slot : Add(row))];
        // Sold cards must go before RefreshOrder, which counts the children of the grids.
        foreach (var sold in unclaimed.Values)
            sold.Object.DestroyNow();
        RefreshOrder();
    }

    public void RefreshOrder()
    {
        if (!_isInitialize)
            return;
        // One sorted pass orders both grids, because each card goes to the end of its parent. With
        // weights 30, 20 and 10 and only the 20 in use, one grid gets 20 and the other 30, 10.
        foreach (var slot in slots.OrderByDescending(slot => slot.EquipmentData.Weight))
        {
            slot.Object.SetParent(slot.TargetRow!.IsUsing ? _parent_Using : _parent_NotUsing);
            slot.Object.SetAsLastSibling();
        }
        _Title_Using.Active = _parent_Using.Children.Count > 0;
        _Title_NotUsing.Active = _sellAllButton.Object.Active = _parent_NotUsing.Children.Count > 0;
        _emptyNote.Active = slots.Count == 0;
        Object.LayoutRebuildWithChild();
        // Raised last, so listeners find the cards in their new places.
        onReOrder?.Invoke();
    }

    public void RefreshAmountDisplay()
    {
        var (owned, limit) = (PlayData.GymEquipment.Rows.Count, Blackboard.GymEquipment.MaxAmount);
        _Text_Amount.SetText($"{owned}/{limit}");
        // The cast keeps the fraction: 18 pieces with room for 24 fill 0.75 of the bar.
        _roomBar.SetFillAmount((float)owned / limit);
    }

    protected override void OnEnable()
    {
        GymEquipmentPlayData.AmountChangeEvent += RefreshStock;
        GymEquipmentPlayRow.OnUsingMemberChanged += HandleUserChange;
        BuildingPlayData.BuildingSlotChangeEvent += RefreshAmountDisplay;
        RefreshStock();
    }

    protected override void OnDisable()
    {
        GymEquipmentPlayData.AmountChangeEvent -= RefreshStock;
        GymEquipmentPlayRow.OnUsingMemberChanged -= HandleUserChange;
        BuildingPlayData.BuildingSlotChangeEvent -= RefreshAmountDisplay;
    }

    GymEquipmentTab_StorageSlot Add(GymEquipmentPlayRow piece)
    {
        // The grid chosen here is provisional; RefreshOrder moves the card to the right one.
        var slot = _storageSlotTemplate.Create(_parent_NotUsing);
        slot.Setup(piece);
        return slot;
    }

    void RefreshStock()
    {
        Refresh();
        RefreshAmountDisplay();
    }

    void HandleUserChange(GymEquipmentPlayRow piece) => RefreshOrder();
}
