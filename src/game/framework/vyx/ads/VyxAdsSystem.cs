/*
 * Keeps one list of ad modules for the whole game and shows the first ready one of a placement. A
 * request stores its callbacks in static fields and starts the module's show; the module's success
 * or skip event then leads to Conclude, which clears the fields and calls what they held.
 * Readiness events from the modules are reduced to changes per placement. The component must have
 * been created before modules can serve a request, and without settings a request fails.
 */
namespace Vyx.Ads;

/// <summary>Starts the ad modules, follows which placements have an ad, and hands a show's result to whoever asked.</summary>
public sealed class VyxAdsSystem : Component
{
    static readonly List<VyxAdsModule> ListModules = [];
    /// <summary>
    /// Readiness of each placement as last seen, kept to tell a real change from a repeated report.
    /// </summary>
    static readonly Dictionary<VyxEAdsPlacement, bool> DicPreviousPlacementAdsReadyState = [];

    static Action? OnSuccess;
    static Action? OnFailed;
    static Action? OnSkipped;
    static Action? OnClose;

    // Despite their names, both come for every placement.
    public static event Action? OnRewardedAdsAreNotReady;
    public static event Action? OnRewardedAdsBecomesReady;

    public static VyxAdsSettings? Settings { get; private set; }
    public static VyxAdsSystem? Instance { get; private set; }

    public string SettingsResourcesPath { get; init; } = "VyxAds/VyxAdsSettings";

    public static bool IsReady(VyxEAdsPlacement placement) => ReadyModule(placement) != null;

    public static void ShowRewardedAd(Action? onSuccess, Action? onFailed, Action? onSkipped, Action? onClose) =>
        Request(VyxEAdsPlacement.Rewarded, onSuccess, onFailed, onSkipped, onClose);

    public static void ShowInterstitialAd(Action? onSuccess, Action? onFailed, Action? onSkipped, Action? onClose) =>
        Request(VyxEAdsPlacement.Interstitial, onSuccess, onFailed, onSkipped, onClose);

    /// <summary>
    /// The choice is made within the call: either onReady runs, or the stored failure callbacks do.
    /// </summary>
    public static void ShowAd(VyxEAdsPlacement placement, Action onReady)
    {
        if (IsReady(placement))
            onReady();
        else
            ProcessFailed();
    }

    /// <summary>
    /// Joining the delegates makes OnClose run after OnSuccess, and a null on either side is
    /// harmless.
    /// </summary>
    public static void ProcessSuccess() => Conclude(OnSuccess + OnClose);

    public static void ProcessSkipped() => Conclude(OnSkipped + OnClose);

    /// <summary>
    /// OnClose does not run after a failure; it is only cleared.
    /// </summary>
    public static void ProcessFailed() => Conclude(OnFailed);

    public static void ClearCallbacks() => OnSuccess = OnFailed = OnSkipped = OnClose = null;

    public void OnUpdateModuleReadyState(VyxAdsModule module, bool isReady)
    {
        // The module has already changed its flag, so IsReady gives the new state of the whole
        // placement. With two ready modules, losing one leaves before and now both true, and no
        // event is raised.
        var placement = module.Placement;
        var (before, now) = (WasReady(placement), IsReady(placement));
        DicPreviousPlacementAdsReadyState[placement] = now;
        if (now != before)
            (now ? OnRewardedAdsBecomesReady : OnRewardedAdsAreNotReady)?.Invoke();
    }

    public void OnUpdatePlacementModuleReadyState(VyxEAdsPlacement placement)
    {
        if (WasReady(placement) && !IsReady(placement))
            OnRewardedAdsAreNotReady?.Invoke();
    }

    protected override void OnCreate()
    {
        // A second instance destroys its own object and leaves the settings, modules and callbacks
        // of the first untouched.
        if (Instance.Alive() != null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Scene.Keep(this);
        Settings = Resources.Load<VyxAdsSettings>(SettingsResourcesPath);
        if (Settings == null)
            Log.Error($"<Vyx Ads Management Error> : Cannot Find AdsSettings in Resources/{SettingsResourcesPath}");
        else if (Settings.Prebuild)
            Log.Info("<Vyx Ads Management> : Prebuild Setup.");
        else
            StartModules(Settings);
    }

    /// <summary>
    /// Modules are searched in the order of the settings, so an earlier one is preferred when
    /// several are ready.
    /// </summary>
    static VyxAdsModule? ReadyModule(VyxEAdsPlacement placement) =>
        ListModules.Find(module => module.Placement == placement && module.IsReady);

    static bool WasReady(VyxEAdsPlacement placement) => DicPreviousPlacementAdsReadyState.GetValueOrDefault(placement);

    static void Request(
        VyxEAdsPlacement placement,
        Action? onSuccess,
        Action? onFailed,
        Action? onSkipped,
        Action? onClose
    )
    {
        // Callbacks are added, not replaced: those of a request still waiting for its result are
        // called together with the new ones.
        OnSuccess += onSuccess;
        OnFailed += onFailed;
        OnSkipped += onSkipped;
        OnClose += onClose;
        // Decided before any readiness check, because no module is started in this mode.
        if (Settings is { Prebuild: true })
            ProcessSuccess();
        else
            ShowAd(placement, () => ReadyModule(placement)!.ProcessShowAd());
    }

    // Cleared first, so that a callback may ask for the next ad without being paid twice.
    static void Conclude(Action? callbacks)
    {
        ClearCallbacks();
        callbacks?.Invoke();
    }

    void StartModules(VyxAdsSettings settings)
    {
        // The lists are static and outlive a destroyed instance, so its leftovers must go before
        // modules are added.
        ListModules.Clear();
        DicPreviousPlacementAdsReadyState.Clear();
        foreach (var (placement, modules) in settings.PlacementModules)
        foreach (var module in modules)
        {
            // Subscribed before Initialize, which already loads and may report readiness during
            // the call.
            module.OnSuccess += ProcessSuccess;
            module.OnSkipped += ProcessSkipped;
            module.OnUpdateReadyState += OnUpdateModuleReadyState;
            // Listed first, so that an ad which loads at once counts for its placement.
            ListModules.Add(module);
            module.Initialize(placement, settings.TestMode);
        }
    }

    public sealed record AdsReadyChecker(
        VyxEAdsPlacement Placement,
        string ModuleName,
        VyxAdsModule Module,
        bool IsReady
    );
}
