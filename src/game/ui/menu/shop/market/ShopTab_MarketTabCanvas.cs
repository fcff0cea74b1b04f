/*
 * Lists one slot per market upgrade, ordered by target. Initialize destroys the old slots before
 * adding new ones, so a repeated call rebuilds the list instead of doubling it.
 */
namespace TorvakGym;

/// <summary>The shop's page of lasting upgrades.</summary>
public sealed class ShopTab_MarketTabCanvas : Component, ITabButtonCanvas
{
    readonly SceneObject _slotParent;

    public ShopTab_MarketTabCanvas() => _slotParent = Kit.List().With(this).Content;

    public void Initialize()
    {
        foreach (var slot in _slotParent.Children.ToArray())
            slot.Destroy();
        foreach (var id in Data.Lib.Market.DB.Select(item => item.Target).Order())
            _slotParent.AddChild(new MarketSlot()).Setup(id);
    }
}
