/*
 * Gathers three shop pages as sub-tabs and covers the panel with a closed sign while none of them
 * is unlocked. The start tab is chosen anew at each enabling, so pages unlocked in the meantime
 * are taken into account.
 */
namespace TorvakGym;

/// <summary>The market, and the offers of gold, cash and sweat.</summary>
public sealed class MenuPanelShopTab : MenuPanelTab
{
    readonly ShopTab_MarketTabCanvas _marketTab = new();
    readonly ShopTab_MoneyTabCanvas _moneyTab = new();
    readonly ShopTab_GoldTabCanvas _goldTab = new();
    readonly SceneObject _closedSign = Kit.EmptyPage("tab_shop", "SHOPTAB_CLOSED");
    readonly TorvakTabButton[] _subTabs;

    public MenuPanelShopTab()
    {
        panelHeight = TallPanel;
        _subTabs =
        [
            SubTab("SHOPTAB_MARKETTAB", _marketTab, "SHOPTAB_MARKETTAB"),
            SubTab("SHOPTAB_MONEYTAB", _moneyTab, "SHOPTAB_MONEYTAB")
                .Holding(new TodoNotifier_Shop_Cash(), new TodoNotifier_Shop_Sweat()),
            SubTab("SHOPTAB_GOLDTAB", _goldTab, "SHOPTAB_GOLDTAB").Holding(new TodoNotifier_Shop_Gold()),
        ];
        Fill(_subTabs);
        this.Holding(_closedSign.Filling(new Edges(120, Kit.TabBarHeight, 120, 0)));
        foreach (var tab in _subTabs)
            tab.onClickTab += _ => _closedSign.Active = false;
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Shop;

    // The shop is unlocked before any of its pages, and those in no fixed order.
    protected override void OnEnable()
    {
        // Takes the first unlocked tab in array order: if money and gold are open but the market
        // is not, money wins. It is set before the base method runs, so that the base finds the
        // new choice.
        StartTab = _subTabs.FirstOrDefault(tab => tab.Object.Require<TutorialObject>().IsUnlocked);
        _closedSign.Active = StartTab == null;
        base.OnEnable();
    }
}
