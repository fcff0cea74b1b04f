/*
 * Starts the ad service once consent allows it. Initialize updates the consent info and then shows
 * the form if one is required. A dismissed form and a failed step both lead to ApplyStoredConsent,
 * which sets _isNoAd from the stored answers, so a failed update can still end in a start.
 * StartUnlessBlocked then either gives up or starts the service, and HandleStarted opens the way
 * for the first rewarded load.
 */
using Vellmor.Online;

namespace TorvakEngine.Ad;

public abstract partial class TorvakAdManager
{
    /// <summary>
    /// Stays true while consent or the service start is pending, so a repeated Initialize does
    /// nothing.
    /// </summary>
    bool _isInitializing;
    bool _isNoAd;

    public bool IsInitialized { get; private set; }

    static AdConsent Consent => OnlineHost.Services.Consent;

    /// <summary>Asks for consent and then starts the ad service. A start that consent blocked may be tried again.</summary>
    public void Initialize()
    {
        if (IsInitialized || _isInitializing)
            return;
        _isInitializing = true;
        Ads.PauseAppDuringAds = true;
        Note("Consent process started.");
        Consent.Update(error =>
        {
            if (error == null)
                Consent.ShowFormIfRequired(HandleFormDismissed);
            else
                FallBack($"Consent info update failed: {error}");
        });
    }

    static void ApplyMediationPrivacyMetaData(bool isGdpr, bool canShowAds, bool canPersonalizedAds)
    {
        var consent = canShowAds || !isGdpr;
        // An adapter that throws is only logged. If the exception escaped, StartUnlessBlocked
        // would not run and _isInitializing would stay true, refusing later tries.
        try
        {
            Ads.FirstAdapter.SetHasUserConsent(consent);
            Ads.SecondAdapter.SetConsentMetadata("gdpr.consent", consent);
            Ads.SecondAdapter.SetConsentMetadata("privacy.consent", consent);
            Note($"Mediation consent applied. Consent: {consent}, Personalized: {canPersonalizedAds}");
        }
        catch (Exception exception)
        {
            Warn($"Failed to apply mediation consent metadata: {exception.Message}");
        }
    }

    void HandleFormDismissed(ServiceError? error)
    {
        if (error != null)
        {
            FallBack($"Consent form failed: {error}");
            return;
        }
        var (gdpr, canShow, personalized) = ApplyStoredConsent();
        Note($"GDPR: {gdpr}");
        Note($"CanRequestAds: {Consent.CanRequestAds}");
        Note($"CanShowAds: {canShow}");
        Note($"PersonalizedAds: {personalized}");
        Note($"IsNoAd: {_isNoAd}");
        StartUnlessBlocked("Ads blocked by consent.");
    }

    void FallBack(string why)
    {
        Warn(why);
        ApplyStoredConsent();
        StartUnlessBlocked("Ads blocked. Consent fallback failed.");
    }

    (bool Gdpr, bool CanShow, bool Personalized) ApplyStoredConsent()
    {
        CurrentGdpr.SetData();
        var gdpr = CurrentGdpr.IsGDPR();
        var canShow = !gdpr || CurrentGdpr.CanAdShow();
        var personalized = !gdpr || CurrentGdpr.CanShowPersonalizedAds();
        // Both sources must agree. Outside GDPR canShow is true, so CanRequestAds alone decides;
        // under GDPR, CanRequestAds true with CanAdShow false still gives _isNoAd true.
        _isNoAd = !(Consent.CanRequestAds && canShow);
        ApplyMediationPrivacyMetaData(gdpr, canShow, personalized);
        return (gdpr, canShow, personalized);
    }

    void StartUnlessBlocked(string blockedWarning)
    {
        if (_isNoAd)
        {
            Warn(blockedWarning);
            // IsInitialized is still false here, so clearing this flag is what lets Initialize run
            // again.
            _isInitializing = false;
            return;
        }
        Note("Starting the ad service.");
        Ads.Initialize(HandleStarted);
    }

    void HandleStarted(IReadOnlyList<AdapterStatus> adapters)
    {
        // An adapter that is not ready is logged but does not hold up the start.
        foreach (var adapter in adapters)
            if (adapter.IsReady)
                Note($"Adapter ready: {adapter.Name}");
            else
                Warn($"Adapter not ready: {adapter.Name}, Description: {adapter.Description}");
        (_loadRetryCount, IsInitialized, _isInitializing) = (0, true, false);
        Note("The ad service is initialized.");
        // Comes after IsInitialized is set, because LoadRewardedAd refuses to run before that.
        LoadRewardedAd();
    }
}
