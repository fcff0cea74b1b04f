/*
 * Places a cash shelf and a sweat shelf on one page, each pairing an ad offer with a purchase for
 * gold. Each shelf has its own hand and event, so other code can point the player to either one.
 */
namespace TorvakGym;

/// <summary>The shop's page of cash and sweat offers.</summary>
public sealed class ShopTab_MoneyTabCanvas : ShopOfferPage
{
    const float TileHeight = 580;

    readonly ShopOfferHand _cashPointer = new();
    readonly ShopOfferHand _sweatPointer = new();
    readonly SceneObject _cashPanel;
    readonly SceneObject _sweatPanel;

    public ShopTab_MoneyTabCanvas()
        : base("SHOPTAB_MONEYTABCANVAS")
    {
        // The panels are assigned while the arguments are evaluated, so both fields are set before
        // the handlers below can use them.
        Shelves.Holding(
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
        onPointCashPanel += () => ShopTile.Nudge(_cashPanel);
        onPointSweatPanel += () => ShopTile.Nudge(_sweatPanel);
    }

    public event Action? onPointCashPanel;
    public event Action? onPointSweatPanel;

    public void PointToCashPanel() => PointTo(_cashPanel, _cashPointer, onPointCashPanel);

    public void PointToSweatPanel() => PointTo(_sweatPanel, _sweatPointer, onPointSweatPanel);

    protected override void OnDisable()
    {
        // Both currencies share this page, so leaving it marks both as looked at, once the game
        // has loaded.
        if (GameManager.IsLoaded)
            TodoNotifier_Shop_Cash.Looked = TodoNotifier_Shop_Sweat.Looked = true;
    }
}
