/*
 * Fills a popup that must be answered with an explanation and a single quit button, which signs
 * the account out before the game ends.
 */
namespace TorvakGym;

/// <summary>Another device has taken the account, so this one signs out and quits.</summary>
public sealed class DuplicateLoginPopup : Component
{
    public static readonly Template Template = Kit.Popup("DUPLICATELOGIN", window => new DuplicateLoginPopup(window));

    readonly TimerButton _timerButton = Kit.TimerButton("LOADING_POPUP_QUIT", Tone.Primary);

    DuplicateLoginPopup(PopupWindow window)
    {
        // The button presses itself after 10 seconds, sooner than the 30 of
        // AccountWindow.LastButton.
        _timerButton._AutoClickDelay = 10;
        window
            .MustAnswer()
            .Fill(
                Kit.Title("POPUP_DUPLICATELOGIN_TITLE"),
                AccountWindow.Picture("device", "warning"),
                Kit.Paragraph("POPUP_DUPLICATELOGIN_CONTENT"),
                _timerButton
            );
    }

    /// <summary>
    /// Quitting waits for the sign-out's callback, so the game does not close while the request is
    /// still under way.
    /// </summary>
    protected override void OnStart() =>
        _timerButton.OnClick += () => BackendManager.plugin.SignOut(_ => Device.Quit());
}
