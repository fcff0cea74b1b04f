namespace TorvakGym;

/// <summary>Two read-only views of the facility buffs: all that there are, and what the player's add up to.</summary>
public static class FacilityBuffAtlasPopup
{
    public const string Key = "FACILITY_BUFFATLAS";

    public static readonly Template Template = Kit.Popup(Key, Build);

    static void Build(PopupWindow window)
    {
        var (atlas, stats) = (new FacilityBuffAtlasTabCanvas(), new FacilityBuffStatTabCanvas());
        var tabs = Kit.Tabs(
            Kit.Tab("POPUP_FACILITY_ATLAS_BUFFTAB", atlas),
            Kit.Tab("POPUP_FACILITY_ATLAS_STATTAB", stats)
        );
        tabs.initializeOnStart = true;
        window.Large().Fill(Kit.Title("POPUP_FACILITY_ATLAS_TITLE"), tabs, Kit.Pages(atlas, stats));
    }
}
