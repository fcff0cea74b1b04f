namespace TorvakGym;

/// <summary>The equipment in storage and in the shop.</summary>
public sealed class MenuPanelGymEquipmentTab : MenuPanelTab
{
    public MenuPanelGymEquipmentTab()
    {
        panelHeight = 1260;
        Fill(
            SubTab("GYMEQUIPMENTTAB_STORAGE", new GymEquipmentTab_StorageTabCanvas())
                .Keyed("GYMEQUIPMENTTAB_STORAGETAB"),
            SubTab("GYMEQUIPMENTTAB_SHOP", new GymEquipmentTab_ShopTabCanvas(), "GYMEQUIPMENTTAB_SHOPTAB")
                .Overlaid(new TodoNotifier_GymEquipment_Shop())
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.GymEquipment;
}
