/*
 * Shows when the cloud's game was saved and offers only an OK button, which hides the window and
 * then runs the callback that Setup stored.
 */
using System.Globalization;

namespace TorvakGym;

/// <summary>Tells the player that the cloud's game, marked to do so, replaces the device's.</summary>
public sealed class ForceServerDataOverwritePopup : AccountPopup<ForceServerDataOverwritePopup>
{
    readonly TorvakLocalizedText _lastSaveTimeText = Kit.Heading();
    Action? _callback;

    public ForceServerDataOverwritePopup() =>
        Build(
            "LOADING_POPUP_FORCEOVERWRITE_TITLE",
            AccountWindow.Picture("cloud", "arrow_down"),
            Kit.Paragraph("LOADING_POPUP_FORCEOVERWRITE_CONTENT"),
            AccountWindow.Fact("calendar", _lastSaveTimeText),
            Kit.OkButton().OnClick(() => _object.Answer(_callback))
        );

    public void Setup(DateTime lastDateTime, Action callback)
    {
        _callback = callback;
        // The invariant culture keeps the slashes, digits and calendar the same in every region.
        // The time is shown as passed, without conversion between time zones.
        _lastSaveTimeText.SetText(lastDateTime.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture));
        _object.Show();
    }
}
