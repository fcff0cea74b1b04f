/*
 * Announces a finished remodeling with a sound and a toast, shows the new look and waits for an
 * answer. The OK button and Escape both lead to Confirm, which runs the callback given to Setup
 * and closes the popup.
 */
namespace TorvakGym;

/// <summary>Presents the look that a remodeling has just given the building.</summary>
public sealed partial class RemodelingCompletePopup : Component
{
    readonly BuildingLookSheet _sheet = new();
    Action? _confirmCallback;
    bool _complete;

    public TorvakPopup Popup { get; }

    public void Setup(int remodeling_grade, Action? confirmCallback)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Remodeling_Popup);
        SpawnManager.LocalizedBigToast("BIGTOAST_REMODELINGCOMPLETE").KeepClearOfPopup();
        _confirmCallback = confirmCallback;
        _sheet.Show(remodeling_grade);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Confirm();
    }

    void Confirm()
    {
        if (_complete)
            return;
        // Set before the callback runs, so a repeated press can't run it twice.
        _complete = true;
        _confirmCallback?.Invoke();
        Popup.Close();
    }
}
