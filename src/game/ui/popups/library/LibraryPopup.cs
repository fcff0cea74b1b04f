namespace TorvakGym;

/// <summary>The catalogue: everything that the game holds, dark until the player has reached it.</summary>
public sealed class LibraryPopup : Component
{
    public static readonly Template Template = Kit.Popup("LIBRARY", window => new LibraryPopup(window));

    readonly TorvakTabController _TabCtrl;

    LibraryPopup(PopupWindow window)
    {
        (string Label, INode Page)[] tabs =
        [
            ("LIBRARY_TAB_MEMBER", new Library_MemberTabCanvas()),
            ("LIBRARY_TAB_GYMEQUIPMENT", new Library_GymEquipmentTabCanvas()),
            ("LIBRARY_TAB_FACILITY", new Library_FacilityTabCanvas()),
            ("LIBRARY_TAB_REMODELING", new Library_RemodelingTabCanvas()),
            ("LIBRARY_TAB_LAND", new Library_LandTabCanvas()),
        ];
        _TabCtrl = Kit.Tabs([.. tabs.Select(tab => Kit.Tab(tab.Label, tab.Page))]).Spaced(4);
        // Five abreast leave no room for the usual lettering.
        _TabCtrl.Object.AllInChildren<Label>().ForEach(caption => caption.FontSize = 30);
        window.Large(1560).Fill(Kit.Title("LIBRARY_TITLE"), _TabCtrl, Kit.Pages([.. tabs.Select(tab => tab.Page)]));
    }

    protected override void OnStart() => _TabCtrl.Initialize();
}
