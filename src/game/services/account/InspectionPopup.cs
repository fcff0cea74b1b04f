/*
 * Shows the time passed to Activate above a quit button, which is the window's only way out and
 * presses itself after 30 seconds.
 */
using System.Globalization;

namespace TorvakGym;

/// <summary>Stops the game during maintenance, and says when that ends.</summary>
public sealed class InspectionPopup : AccountPopup<InspectionPopup>
{
    readonly TorvakLocalizedText _term = Kit.Heading();

    public InspectionPopup() =>
        Build(
            "LOADING_POPUP_INSPECTION_TITLE",
            AccountWindow.Picture("barrier"),
            Kit.Paragraph("LOADING_POPUP_INSPECTION_CONTENT"),
            AccountWindow.Fact("clock", _term),
            AccountWindow.QuitButton()
        );

    public void Activate(DateTime term)
    {
        // Formatted without regard to the device's region, and without converting the time zone.
        _term.SetText(term.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
        _object.Show();
    }
}
