namespace TorvakGym;

/// <summary>Construction, remodeling and land.</summary>
public sealed class MenuPanelBuildingTab : MenuPanelTab
{
    readonly BuildingTab_ConstructTabCanvas _constructTab = new();

    public MenuPanelBuildingTab()
    {
        panelHeight = 1000;
        Fill(
            // One sub-tab to a line.
            SubTab("BUILDINGTAB_CONSTRUCTTAB", _constructTab).Overlaid(new TodoNotifier_Construct())
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Building;
}
