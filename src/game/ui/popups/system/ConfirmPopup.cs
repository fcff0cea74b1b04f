/*
 * Runs the callback for the button pressed, if there is one, and then closes the popup.
 */
namespace TorvakGym;

/// <summary>Asks yes or no. Open it, set the two texts, then call <see cref="Setup"/>.</summary>
public sealed partial class ConfirmPopup : Component
{
    readonly TorvakPopup _popup;
    Action? _yesCallback;
    Action? _noCallback;

    public TorvakLocalizedText TitleText { get; }
    public TorvakLocalizedText ContentText { get; }

    public static ConfirmPopup Open() => TorvakUIManager.OpenPopup<ConfirmPopup>("CONFIRM");

    /// <summary>
    /// Replaces both callbacks, so leaving out noCallback makes No just close the popup.
    /// </summary>
    public void Setup(Action? yesCallback, Action? noCallback = null) =>
        (_yesCallback, _noCallback) = (yesCallback, noCallback);

    void HandleYesClick() => Answer(_yesCallback);

    void HandleNoClick() => Answer(_noCallback);

    void Answer(Action? callback)
    {
        // The callback runs while the popup is still open.
        callback?.Invoke();
        _popup.Close();
    }
}
