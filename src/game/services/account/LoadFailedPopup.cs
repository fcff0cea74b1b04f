/*
 * Shows one localised reason with a quit button, so the player cannot go on from here; the caller
 * picks the reason through Activate.
 */
namespace TorvakGym;

/// <summary>Says why loading cannot go on.</summary>
public sealed class LoadFailedPopup : AccountPopup<LoadFailedPopup>
{
    readonly TorvakLocalizedText _text = Kit.Paragraph();

    public LoadFailedPopup() =>
        Build(
            "LOADING_POPUP_LOADFAILED_TITLE",
            AccountWindow.Picture("cloud_sad", "warning"),
            _text,
            AccountWindow.QuitButton()
        );

    /// <param name="text">A localisation key.</param>
    public void Activate(string text)
    {
        _text.SetLocalizedText(text);
        _object.Show();
    }
}
