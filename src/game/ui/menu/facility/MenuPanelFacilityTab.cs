/*
 * Joins the list of ordinary facilities and the page of special ones as the two sub-tabs of the
 * facility tab, with the to-do notifier laid over the first.
 */
namespace TorvakGym;

/// <summary>The facilities, ordinary and special.</summary>
public sealed class MenuPanelFacilityTab : MenuPanelTab
{
    readonly BuildingTab_FacilityTabCanvas _facilityTab = new();
    readonly FacilityTab_SpecialFacilityTabCanvas _specialFacilityTab = new();

    public MenuPanelFacilityTab()
    {
        panelHeight = TallPanel;
        Fill(
            SubTab("FACILITYTAB_FACILITYTAB", _facilityTab).Overlaid(new TodoNotifier_Facility()),
            SubTab("FACILITYTAB_SPECIALFACILITYTAB", _specialFacilityTab, "FACILITYTAB_SPECIALFACILITYTAB")
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Facility;
}
