/*
 * Holds the player at a window whose single button opens the download page and quits.
 */
namespace TorvakGym;

/// <summary>Stops a version that the backend no longer accepts.</summary>
public sealed class NeedToUpdatePopup : AccountPopup<NeedToUpdatePopup>
{
    public NeedToUpdatePopup() =>
        Build(
            "LOADING_POPUP_NEEDTOUPDATE_TITLE",
            AccountWindow.Picture("device", "arrow_up"),
            Kit.Paragraph("LOADING_POPUP_NEEDTOUPDATE_CONTENT"),
            AccountWindow.LastButton("LOADING_POPUP_NEEDTOUPDATE_BUTTON", Tone.Go, LeaveForStore)
        );

    public void Activate() => _object.Show();

    /// <summary>
    /// The page is opened first, since nothing could open it after the quit. LastButton also runs
    /// this by itself after 30 seconds.
    /// </summary>
    static void LeaveForStore()
    {
        StorePage.OpenForUpdate();
        Device.Quit();
    }
}
