/*
 * Places the gold offers on one shelf and lets other code point the player to it. PointToGoldPanel
 * passes the shelf, its hand and the event whose handler nudges the shelf.
 */
namespace TorvakGym;

/// <summary>The shop's page of gold offers.</summary>
public sealed class ShopTab_GoldTabCanvas : ShopOfferPage
{
    readonly ShopOfferHand _goldPointer = new();
    readonly SceneObject _goldPanel;

    public ShopTab_GoldTabCanvas()
        : base("SHOPTAB_GOLDTABCANVAS")
    {
        _goldPanel = ShopTile.Shelf(
            "gold",
            "SHOPTAB_CURRENCYTAB_BUYGOLD",
            ShopTile.GoldOffers(height: 840),
            _goldPointer
        );
        Shelves.Holding(_goldPanel);
        onPointGoldPanel += () => ShopTile.Nudge(_goldPanel);
    }

    public event Action? onPointGoldPanel;

    public void PointToGoldPanel() => PointTo(_goldPanel, _goldPointer, onPointGoldPanel);

    protected override void OnDisable()
    {
        // Leaving the page counts as having looked, but not before the game has loaded.
        if (GameManager.IsLoaded)
            TodoNotifier_Shop_Gold.Looked = true;
    }
}
