namespace TorvakGym;

/// <summary>The shop's page of cash and sweat offers.</summary>
public sealed class ShopTab_MoneyTabCanvas : Component
{
    const float TileHeight = 540;

    readonly ShopOfferHand _cashPointer = new();
    readonly ShopOfferHand _sweatPointer = new();
    readonly SceneObject _cashPanel;
    readonly SceneObject _sweatPanel;
    readonly ShopOfferPointer _pointer;

    public ShopTab_MoneyTabCanvas()
    {
        var scroll = Kit.List(
            _cashPanel = ShopTile.Shelf(
                "cash",
                "SHOPTAB_CURRENCYTAB_BUYCASH",
                ShopTile.Pair(TileHeight, new CashAdSlot(), new CashPurchaseSlot()),
                _cashPointer
            ),
            _sweatPanel = ShopTile.Shelf(
                "sweat",
                "SHOPTAB_CURRENCYTAB_BUYSWEAT",
                ShopTile.Pair(TileHeight, new SweatAdSlot(), new SweatPurchaseSlot()),
                _sweatPointer
            )
        );
        _pointer = new(scroll.With(this, new TutorialObject("SHOPTAB_MONEYTABCANVAS")));
        onPointCashPanel += () => ShopTile.Nudge(_cashPanel);
        onPointSweatPanel += () => ShopTile.Nudge(_sweatPanel);
    }

    public event Action? onPointCashPanel;
    public event Action? onPointSweatPanel;

    public void PointToCashPanel() => _pointer.PointTo(_cashPanel, _cashPointer, onPointCashPanel);

    public void PointToSweatPanel() => _pointer.PointTo(_sweatPanel, _sweatPointer, onPointSweatPanel);

    protected override void OnDisable()
    {
        if (GameManager.IsLoaded)
            TodoNotifier_Shop_Cash.Looked = TodoNotifier_Shop_Sweat.Looked = true;
    }
}
