namespace Vellmor.Online;

/// <summary>Advertising consent. No ad is shown and nothing is shared, so none is required and no form appears.</summary>
public sealed class AdConsent
{
    readonly Courier _courier;
    readonly Faults _faults;
    bool _isUpdated;

    internal AdConsent(Courier courier, Faults faults) => (_courier, _faults) = (courier, faults);

    /// <summary>The "IABTCF_" values that a consent form leaves on the device.</summary>
    public Dictionary<string, object> StoredValues { get; } = [];

    /// <summary>False until an update has succeeded.</summary>
    public bool CanRequestAds => _isUpdated && !_faults.Has(Fault.ConsentRefused);

    public bool PrivacyOptionsRequired => GetInt("IABTCF_gdprApplies") == 1;

    public int GetInt(string key) => StoredValues.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => StoredValues.GetValueOrDefault(key) as string ?? "";

    /// <summary>Finds out what consent is needed. As in the other steps, the callback gets null on success.</summary>
    public void Update(Action<ServiceError?> done) => Report(Fault.ConsentUpdate, error =>
        {
            _isUpdated |= error == null;
            done(error);
        });

    public void ShowFormIfRequired(Action<ServiceError?> dismissed) => Report(Fault.ConsentForm, dismissed);

    public void ShowPrivacyOptionsForm(Action<ServiceError?> dismissed) => Report(Fault.PrivacyOptionsForm, dismissed);

    void Report(Fault step, Action<ServiceError?> done) => _courier.Post(() => done(_faults.ErrorOf(step)));
}
