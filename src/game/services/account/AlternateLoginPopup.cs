/*
 * Offers two sign-in buttons and reports the chosen LoginMethod to the callback given to Setup.
 * Setup stores that callback before it shows the window.
 */
namespace TorvakGym;

public enum LoginMethod
{
    Guest,
    SignInWithAlternate,
}

/// <summary>Asks how to sign in. Nothing opens it, since the device's account needs no asking.</summary>
public sealed class AlternateLoginPopup : AccountPopup<AlternateLoginPopup>
{
    Action<LoginMethod>? _onComplete;

    public AlternateLoginPopup() =>
        Build(
            "LOADING_POPUP_ALTERNATELOGIN_TITLE",
            AccountWindow.Picture("cloud", "profile"),
            Kit.Paragraph("LOADING_POPUP_ALTERNATELOGIN_CONTENT"),
            Choice("LOADING_POPUP_ALTERNATELOGIN_SIGNIN", Tone.Primary, LoginMethod.SignInWithAlternate),
            Choice("LOADING_POPUP_ALTERNATELOGIN_GUEST", Tone.Quiet, LoginMethod.Guest)
        );

    public void Setup(Action<LoginMethod> onComplete)
    {
        _onComplete = onComplete;
        _object.Show();
    }

    /// <summary>
    /// The field is read at the click, not when the constructor builds the buttons, so they call
    /// whatever Setup stored last. Answer hides the window before the callback runs.
    /// </summary>
    Button Choice(string key, Color tone, LoginMethod method) =>
        Kit.Button(key, tone).OnClick(() => _object.Answer(() => _onComplete?.Invoke(method)));
}
