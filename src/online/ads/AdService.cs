namespace Vellmor.Online;

/// <summary>Rewarded ads without an ad network: loads succeed, and what they load has nothing to show.</summary>
public sealed class AdService
{
    readonly Courier _courier;
    readonly Faults _faults;
    bool _isInitialized;

    internal AdService(Courier courier, Faults faults)
    {
        (_courier, _faults) = (courier, faults);
        FirstAdapter = new("First", faults);
        SecondAdapter = new("Second", faults);
    }

    public MediationAdapter FirstAdapter { get; }
    public MediationAdapter SecondAdapter { get; }
    public bool PauseAppDuringAds { get; set; }
    public List<string> TestDeviceIds { get; } = [];

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> done) =>
        _courier.Post(() =>
        {
            _isInitialized = true;
            done([FirstAdapter.Status, SecondAdapter.Status]);
        });

    /// <summary>The callback gets either the ad or the error.</summary>
    public void LoadRewarded(string unitId, Action<RewardedAd?, ServiceError?> done)
    {
        var error = ErrorOf(Fault.AdLoad);
        _courier.Post(() => done(error == null ? new RewardedAd(unitId, _courier, _faults) : null, error));
    }

    /// <summary>There is nothing to inspect, so it closes at once; the callback gets null on success.</summary>
    public void OpenInspector(Action<ServiceError?> closed) => _courier.Post(() => closed(ErrorOf(Fault.AdInspector)));

    ServiceError? ErrorOf(Fault step) =>
        _isInitialized ? _faults.ErrorOf(step) : new("NotInitialized", "The ad service has not been started.");
}
