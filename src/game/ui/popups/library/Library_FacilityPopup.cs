/*
 * Shows one facility's picture, name and story. The constructor lays out the page without content,
 * and Setup must follow to fill it.
 */
namespace TorvakGym;

/// <summary>A facility's page.</summary>
public sealed class Library_FacilityPopup : Library_DetailPopup
{
    public static readonly Template Template = Kit.Popup("LIBRARY_FACILITY", window => new Library_FacilityPopup(
        window
    ));

    /// <summary>
    /// At 1.5 times its size the icon takes up 435, which stays within the showcase's 500.
    /// </summary>
    readonly Library_FacilityIcon _icon = new(290);

    readonly Image _showcase;

    Library_FacilityPopup(PopupWindow window) =>
        Fill(window, _showcase = Kit.Showcase(Palette.Mint, 500, _icon.Scaled(1.5f)));

    public void Setup(int target)
    {
        var facility = Data.Lib.Facility.Get(target);
        // Uses the same backdrop as the facility's card, replacing the mint panel.
        _showcase.Sprite = Skin.Panel(Palette.Backdrop(target));
        _icon.Show(facility.Icon, Color.White);
        Describe(facility.Name, facility.Explain);
    }
}
