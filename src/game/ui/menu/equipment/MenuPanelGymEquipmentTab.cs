namespace TorvakGym;

/// <summary>The equipment in storage and in the shop.</summary>
public sealed class MenuPanelGymEquipmentTab : MenuPanelTab
{
    public MenuPanelGymEquipmentTab()
    {
        panelHeight = 1120;
        Fill();
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.GymEquipment;
}
