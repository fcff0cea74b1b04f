namespace TorvakGym;

/// <summary>A facility's page.</summary>
public sealed class Library_FacilityPopup : Library_DetailPopup
{
    public static readonly Template Template = Kit.Popup("LIBRARY_FACILITY", window => new Library_FacilityPopup(
        window
    ));

    readonly Library_FacilityIcon _icon = new(290);

    Library_FacilityPopup(PopupWindow window) => Fill(window, Kit.Spotlight(500, _icon.Scaled(1.5f)));

    public void Setup(int target)
    {
        var facility = Data.Lib.Facility.Get(target);
        _icon.Show(facility.Icon, Color.White);
        Describe(facility.Name, facility.Explain);
    }
}
