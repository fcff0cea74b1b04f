/*
 * Joins the storage page and the shop page as the two sub-tabs of the equipment tab, creating both
 * along with it, and lays the shop's to-do notifier over the shop's entry.
 */
namespace TorvakGym;

/// <summary>The equipment in storage and in the shop.</summary>
public sealed class MenuPanelGymEquipmentTab : MenuPanelTab
{
    readonly GymEquipmentTab_StorageTabCanvas _storageTab = new();
    readonly GymEquipmentTab_ShopTabCanvas _shopTab = new();

    public MenuPanelGymEquipmentTab()
    {
        panelHeight = TallPanel;
        Fill(
            SubTab("GYMEQUIPMENTTAB_STORAGE", _storageTab).Keyed("GYMEQUIPMENTTAB_STORAGETAB"),
            SubTab("GYMEQUIPMENTTAB_SHOP", _shopTab, "GYMEQUIPMENTTAB_SHOPTAB")
                .Overlaid(new TodoNotifier_GymEquipment_Shop())
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.GymEquipment;
}
