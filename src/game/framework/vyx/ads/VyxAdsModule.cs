/*
 * Runs the cycle of one ad: load, report readiness, show, report the result, load again. The
 * public methods keep the flags and raise the events, while a subclass supplies Init, Load and
 * Show and answers through the OnLoad and OnShow methods. Initialize has to come first, as it sets
 * the placement and the ids.
 */
namespace Vyx.Ads;

public enum VyxEAdsPlacement
{
    Rewarded,
    Interstitial,
    Banner,
    Native,
}

/// <summary>One ad network serving one placement. A subclass reports back through the OnLoad and OnShow methods.</summary>
public abstract class VyxAdsModule
{
    public static event Action<VyxEAdsPlacement, string>? OnFailedLoadAd;

    public event Action? OnSuccess;
    public event Action? OnSkipped;
    public event Action<VyxAdsModule, bool>? OnUpdateReadyState;

    public PlatformIDs IDs { get; init; } = new();
    public bool IsReady { get; private set; }
    public bool FlagSuccess { get; private set; }
    public VyxEAdsPlacement Placement { get; private set; }
    public abstract string ModuleName { get; set; }

    public void Initialize(VyxEAdsPlacement adsPlacement, bool testMode)
    {
        SetPlacement(adsPlacement);
        SetID(testMode);
        Init();
        ProcessLoadAd();
    }

    public void SetPlacement(VyxEAdsPlacement adsPlacement) => Placement = adsPlacement;

    public void SetSuccessFlag(bool success) => FlagSuccess = success;

    /// <summary>
    /// The flag changes before the event, because listeners such as VyxAdsSystem read IsReady again
    /// while handling it.
    /// </summary>
    public void SetReadyFlag(bool loaded)
    {
        IsReady = loaded;
        OnUpdateReadyState?.Invoke(this, loaded);
    }

    public void ProcessLoadAd()
    {
        SetReadyFlag(false);
        Load();
    }

    public void ProcessShowAd()
    {
        SetSuccessFlag(false);
        Show();
    }

    public void OnLoadSuccess() => SetReadyFlag(true);

    /// <summary>
    /// Readiness needs no change here, since ProcessLoadAd cleared it before loading.
    /// </summary>
    public void OnLoadFailed() => OnFailedLoadAd?.Invoke(Placement, ModuleName);

    public void OnShowSuccess() => Finish(success: true);

    public void OnShowSkipped() => Finish(success: false);

    /// <summary>
    /// Listeners hear the result of the finished show before the next load clears the ready flag.
    /// </summary>
    public void OnResult()
    {
        (FlagSuccess ? OnSuccess : OnSkipped)?.Invoke();
        ProcessLoadAd();
    }

    protected abstract void Init();

    protected abstract void Load();

    protected abstract void Show();

    protected virtual void SetID(bool testmode) => IDs.Initialize();

    void Finish(bool success)
    {
        SetSuccessFlag(success);
        OnResult();
    }
}
