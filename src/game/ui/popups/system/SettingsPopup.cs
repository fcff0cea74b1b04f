/*
 * Gives the settings window its behaviour. OnStart loads the audio levels into the sliders and
 * then links them back, while OnEnable and OnDisable pair the subscription that keeps the nickname
 * label current through Refresh. The tile handlers check their condition first and show a toast
 * when the action is not available. Logging out is a chain: save, then sign out, then quit, each
 * step run only if the one before succeeded.
 */
namespace TorvakGym;

/// <summary>Sound, language and the account, and the way to the other screens about the program itself.</summary>
public sealed partial class SettingsPopup : Component
{
    /// <summary>
    /// The same tile sets a first nickname or changes an existing one, so its label has to be
    /// chosen again after each change.
    /// </summary>
    public void Refresh() =>
        nicknameText.SetLocalizedText(
            Blackboard.IsNicknameExists ? "POPUP_SETTINGS_NICKNAMECHANGE" : "POPUP_SETTINGS_NICKNAMESET"
        );

    protected override void OnEnable() => ProfilePlayData.OnNicknameChanged += HandleNicknameChange;

    protected override void OnDisable() => ProfilePlayData.OnNicknameChanged -= HandleNicknameChange;

    protected override void OnStart()
    {
        var audio = AudioManager.Instance;
        (sliderBGM.Value, sliderSFX.Value) = (audio.BGMVolume, audio.SFXVolume);
        // Attached after the values are loaded, so that loading them does not write back to the
        // audio manager.
        sliderBGM.Changed += volume => audio.BGMVolume = volume;
        sliderSFX.Changed += volume => audio.SFXVolume = volume;
        privacyButtonObject.Active = OnlineHost.Services.Consent.PrivacyOptionsRequired;
        Refresh();
    }

    // A chapter is replayed from its start, which a copy taken halfway through it would not survive.
    static bool MayUpload()
    {
        // The refusal is announced here, so callers only have to stop on false.
        if (!Blackboard.IsTutorialCompleted)
            SpawnManager.LocalizedToast("TOAST_NOTAVAILABLE_BYTUTORIAL");
        return Blackboard.IsTutorialCompleted;
    }

    static void SaveToServer()
    {
        if (!MayUpload())
            return;
        // The failure text is looked up inside the callback, so it reflects the state at the time
        // the save fails, not when it began.
        BackendManager.Instance.SavePlayDataToServer(
            () => SpawnManager.LocalizedToast("TOAST_SAVETOSERVER_SUCCESS"),
            () => SpawnManager.LocalizedToast(BackendManager.Instance.SaveFailureTextKey("TOAST_FAILEDBYNETWORK")),
            timeLimit: true
        );
    }

    static void WriteToSupport()
    {
        if (Blackboard.IsNicknameExists)
            SupportMail.Open();
        else
            SpawnManager.LocalizedToast("TOAST_NOTAVAILABLE_BYNICKNAME");
    }

    static void EditNickname()
    {
        // Offline mode is checked first, so neither nickname popup opens without a connection.
        if (Blackboard.IsOfflineMode)
            SpawnManager.LocalizedToast("TOAST_FAILEDBYOFFLINEMODE");
        else
            TorvakUIManager.OpenPopup(Blackboard.IsNicknameExists ? "NICKNAMECHANGER" : "NICKNAMESETTER");
    }

    static void LogOut()
    {
        // Sign-out is the save's success callback, so a failed save leaves the player signed in
        // and the program running.
        if (MayUpload())
            BackendManager.Instance.SavePlayDataToServer(SignOut, FailToSave, timeLimit: false);

        static void SignOut() =>
            BackendManager.plugin.SignOut(reply =>
            {
                if (reply.Succeeded)
                    Device.Quit();
                else
                    Fail();
            });

        static void Fail() => SpawnManager.LocalizedToast("TOAST_FAILEDBYNETWORK");

        static void FailToSave() =>
            SpawnManager.LocalizedToast(BackendManager.Instance.SaveFailureTextKey("TOAST_FAILEDBYNETWORK"));
    }

    static void ShowPrivacyOptions() =>
        OnlineHost.Services.Consent.ShowPrivacyOptionsForm(error =>
        {
            // A null error means that the form ended without trouble. A failure goes to the log
            // only, and the player sees no toast.
            if (error != null)
                Log.Warning($"[SettingsPopup] The privacy options failed. {error}");
        });

    void HandleNicknameChange(string nickname) => Refresh();
}
