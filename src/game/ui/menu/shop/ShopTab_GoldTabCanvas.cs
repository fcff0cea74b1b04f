namespace TorvakGym;

/// <summary>The shop's page of gold offers.</summary>
public sealed class ShopTab_GoldTabCanvas : Component
{
    readonly ShopOfferHand _goldPointer = new();
    readonly SceneObject _goldPanel;
    readonly ShopOfferPointer _pointer;

    public ShopTab_GoldTabCanvas()
    {
        _goldPanel = ShopTile.Shelf("gold", "SHOPTAB_CURRENCYTAB_BUYGOLD", ShopTile.GoldOffers(), _goldPointer);
        _pointer = new(Kit.List(_goldPanel).With(this, new TutorialObject("SHOPTAB_GOLDTABCANVAS")));
        onPointGoldPanel += () => ShopTile.Nudge(_goldPanel);
    }

    public event Action? onPointGoldPanel;

    public void PointToGoldPanel() => _pointer.PointTo(_goldPanel, _goldPointer, onPointGoldPanel);

    protected override void OnDisable()
    {
        if (GameManager.IsLoaded)
            TodoNotifier_Shop_Gold.Looked = true;
    }
}
