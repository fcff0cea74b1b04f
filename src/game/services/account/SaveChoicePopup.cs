/*
 * Adds a device button and a cloud button to the confirmed choice. Each proposes its own warning
 * and action, and the action runs only after Yes.
 */
namespace TorvakGym;

/// <summary>Lets the player keep either the cloud's game or the device's.</summary>
public abstract class SaveChoicePopup<T> : ConfirmedChoicePopup<T>
    where T : Component
{
    protected SaveChoicePopup(string titleKey, string badge)
        : base(titleKey, "cloud", badge) =>
        Choices.Holding(
            Choice("device", "LOADING_POPUP_USELOCAL", Tone.Quiet)
                .OnClick(() => Propose("LOADING_POPUP_CONFIRM_LOCAL", UseLocalData)),
            Choice("cloud", "LOADING_POPUP_USESERVER", Tone.Go)
                .OnClick(() => Propose("LOADING_POPUP_CONFIRM_SERVER", UseServerData))
        );

    /// <summary>
    /// Both actions are read when a button is clicked, so a subclass can set them in its Setup,
    /// long after the constructor has wired the buttons.
    /// </summary>
    protected Action? UseServerData { get; set; }
    protected Action? UseLocalData { get; set; }

    static Button Choice(string picture, string key, Color tone) =>
        Kit.Button(tone, Kit.Picture(Sprite.Get($"account/{picture}")).Sized(170, 136), Kit.Caption(key))
            .Tall(250)
            .Growing();
}
