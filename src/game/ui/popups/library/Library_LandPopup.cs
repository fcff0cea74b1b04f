/*
 * Shows one land's banner above its name and explanation. Setup looks the land up by its number
 * and refills the window, so it is called right after the popup opens.
 */
namespace TorvakGym;

/// <summary>A land's page.</summary>
public sealed class Library_LandPopup : Library_DetailPopup
{
    public static readonly Template Template = Kit.Popup("LIBRARY_LAND", window => new Library_LandPopup(window));

    readonly Image _image = Kit.Picture();

    Library_LandPopup(PopupWindow window) => Fill(window, Kit.Viewport(280, _image));

    public void Setup(int target)
    {
        var land = Data.Lib.Land.Get(target);
        _image.Sprite = land.Banner;
        Describe(land.Name, land.Explain);
    }
}
