/*
 * Sounds a cue and shows a toast in Setup, then waits for Escape or another call to Confirm.
 * Confirming closes the popup, runs the opener's callback and raises the static event last, in
 * that order.
 */
namespace TorvakGym;

/// <summary>Announces that the building has room for one more member.</summary>
public sealed partial class SlotOpenedPopup : Component
{
    readonly TorvakPopup _popup;
    readonly TorvakLocalizedText _maxMemberText;
    Action? _confirmCallback;
    bool _complete;

    public static event Action? CompleteEvent;

    public void Setup(int construct, Action? confirmCallback)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Construct_Popup);
        SpawnManager.LocalizedBigToast("BIGTOAST_EXPANDCOMPLETE").KeepClearOfPopup();
        _confirmCallback = confirmCallback;
        // A construct of 5 puts 4 and 5 into the text.
        _maxMemberText.SetLocalizedText("POPUP_SLOTOPEN_MAXMEMBER_VALUE", construct - 1, construct);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Confirm();
    }

    void Confirm()
    {
        // Escape is polled on each update and can be pressed again after closing starts; the flag
        // keeps both callbacks to a single run.
        if (_complete)
            return;
        _complete = true;
        _popup.Close();
        _confirmCallback?.Invoke();
        CompleteEvent?.Invoke();
    }
}
