/*
 * Connects the engine's ad manager to the game's settings, save data, network state and toasts.
 * While enabled it listens for network changes, and asks for a rewarded ad when the connection
 * comes back.
 */
namespace TorvakGym;

/// <summary>The game's ad manager. It skips every ad, so a reward is simply a gift.</summary>
public class AdManager : TorvakAdManager
{
    /// <summary>
    /// Test ads need both flags; a missing config also counts as false.
    /// </summary>
    public override bool IsTestMode => GameConfig.Instance is { TestMode: true, TestMode_TestAd: true };
    public override bool NetworkAvailable => NetworkManager.NetworkAvailable;
    public override bool AdSkip => true;
    public override IAdSaveData SaveData => PlayData.Ad;

    protected override void OnEnable()
    {
        base.OnEnable();
        NetworkManager.NetworkStateChangedEvent += HandleNetworkStateChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Undoes the subscription made in OnEnable, so a disabled manager is not called and
        // enabling it again does not subscribe twice.
        NetworkManager.NetworkStateChangedEvent -= HandleNetworkStateChanged;
    }

    protected override void OnFailedByNetwork() => SpawnManager.LocalizedToast("TOAST_FAILEDBYNETWORK");

    protected override void OnFailedToShow() => SpawnManager.LocalizedToast("TOAST_AD_FAILEDTOSHOW");

    void HandleNetworkStateChanged(bool available)
    {
        if (available)
            LoadRewardedAd();
    }
}
