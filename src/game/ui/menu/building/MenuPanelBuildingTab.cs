/*
 * Builds the Building tab from three pages, each behind a sub-tab button with its own notifier
 * laid over it. Construct passes no unlock key, while remodeling and land use their label key as
 * the unlock key too.
 */
namespace TorvakGym;

/// <summary>Construction, remodeling and land.</summary>
public sealed class MenuPanelBuildingTab : MenuPanelTab
{
    readonly BuildingTab_ConstructTabCanvas _constructTab = new();
    readonly BuildingTab_RemodelingTabCanvas _remodelingTab = new();
    readonly BuildingTab_LandTabCanvas _landTab = new();

    public MenuPanelBuildingTab()
    {
        // Init-only, so it can be set no later than this constructor.
        panelHeight = LowPanel;
        Fill(
            SubTab("BUILDINGTAB_CONSTRUCTTAB", _constructTab).Overlaid(new TodoNotifier_Construct()),
            SubTab("BUILDINGTAB_REMODELINGTAB", _remodelingTab, "BUILDINGTAB_REMODELINGTAB")
                .Overlaid(new TodoNotifier_Remodeling()),
            SubTab("BUILDINGTAB_LANDTAB", _landTab, "BUILDINGTAB_LANDTAB").Overlaid(new TodoNotifier_Land())
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Building;
}
