namespace TorvakGym;

/// <summary>The dimmed screen and springing window of an <see cref="AccountPopup{T}"/>, and the pieces that those share.</summary>
public sealed class AccountWindow : Component
{
    const float SecondsToRead = 30;

    readonly SceneObject _window;

    public AccountWindow(string titleKey, params ReadOnlySpan<INode?> rows)
    {
        _window = Kit.Window(Kit.Title(titleKey), 920, rows).Fitted(width: false);
        Kit.Veil(_window).Hidden().Add(this);
    }

    /// <summary>One of content/art/account, or with a badge one of the icons on its corner.</summary>
    public static SceneObject Picture(string name, string? badge = null) =>
        Kit.Spotlight(
            340,
            Kit.Picture(Sprite.Get($"account/{name}"))
                .Sized(400, 320)
                .Holding(badge == null ? null : Kit.Icon(badge, 130).CenteredOn(Side.BottomRight, -50, 70).Pulsing())
        );

    /// <summary>A date, or some such fact, in a well.</summary>
    public static SceneObject Fact(string icon, TorvakLocalizedText text) => Kit.Well(Kit.Icon(icon, 64), text);

    /// <summary>The button of a window that ends the game. It waits long enough for the reason to be read.</summary>
    public static TimerButton LastButton(string key, Color tone, Action action)
    {
        var button = Kit.TimerButton(key, tone);
        button._AutoClickDelay = SecondsToRead;
        button.OnClick += action;
        return button;
    }

    public static TimerButton QuitButton() => LastButton("LOADING_POPUP_QUIT", Tone.Primary, Device.Quit);

    /// <summary>A nickname as it reads in a sentence, also for a player who has none.</summary>
    public static string NameOf(string? nickname) =>
        string.IsNullOrWhiteSpace(nickname)
            ? TorvakLocalizedText.GetText("LOADING_POPUP_NONAME")
            : Markup.Escape(nickname);

    public void Show()
    {
        Object.Active = true;
        _window.Scaled(0.7f).TweenScale(1, 0.28f).Ease(Ease.OutBack).RealTime();
    }

    public void Hide() => Object.Active = false;

    /// <summary>Hides the window first, so that no second tap can answer again.</summary>
    public void Answer(Action? answer)
    {
        Hide();
        answer?.Invoke();
    }
}
