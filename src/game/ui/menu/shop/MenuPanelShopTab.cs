namespace TorvakGym;

/// <summary>The market, and the offers of gold, cash and sweat.</summary>
public sealed class MenuPanelShopTab : MenuPanelTab
{
    public MenuPanelShopTab()
    {
        panelHeight = 1120;
        Fill();
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Shop;
}
