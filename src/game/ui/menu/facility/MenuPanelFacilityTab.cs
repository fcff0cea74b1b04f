namespace TorvakGym;

/// <summary>The facilities, ordinary and special.</summary>
public sealed class MenuPanelFacilityTab : MenuPanelTab
{
    public MenuPanelFacilityTab()
    {
        panelHeight = 1040;
        Fill();
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Facility;
}
