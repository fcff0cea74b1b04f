namespace TorvakGym;

/// <summary>The device's game belongs to another account: the player gives it up, or leaves.</summary>
public abstract class DifferentAccountPopup<T> : ConfirmedChoicePopup<T>
    where T : Component
{
    protected DifferentAccountPopup()
        : base("LOADING_POPUP_DIFFERENTUUID_TITLE", "device", "swap") =>
        Choices.Holding(
            Kit.Button("LOADING_POPUP_QUIT", Tone.Quiet).Growing().OnClick(Device.Quit),
            Kit.Button("LOADING_POPUP_CONTINUE", Tone.Primary)
                .Growing()
                .OnClick(() => Propose("LOADING_POPUP_CONFIRM_ACCOUNT", UseServerData))
        );

    protected Action? UseServerData { get; set; }
}
