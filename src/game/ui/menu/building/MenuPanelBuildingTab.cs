namespace TorvakGym;

/// <summary>Construction, remodeling and land.</summary>
public sealed class MenuPanelBuildingTab : MenuPanelTab
{
    public MenuPanelBuildingTab()
    {
        panelHeight = 1000;
        Fill();
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Building;
}
