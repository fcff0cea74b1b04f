/*
 * Holds the consent given for one ad source in memory and reports whether that source is ready.
 * Both setters check the fault switches before they store anything, so a call that throws leaves
 * the earlier values in place.
 */
namespace Vellmor.Online;

/// <summary>One source of ads, which has to be told what the player agreed to.</summary>
public sealed class MediationAdapter
{
    readonly string _name;
    readonly Faults _faults;
    readonly Dictionary<string, bool> _consentMetadata = [];

    internal MediationAdapter(string name, Faults faults) => (_name, _faults) = (name, faults);

    /// <summary>Null until it is set.</summary>
    public bool? HasUserConsent { get; private set; }

    public IReadOnlyDictionary<string, bool> ConsentMetadata => _consentMetadata;

    /// <summary>
    /// Worked out at each read, so a fault switched on later shows in the next status.
    /// </summary>
    internal AdapterStatus Status =>
        _faults.ErrorOf(Fault.AdapterStart) is { } error ? new(_name, false, error.Message) : new(_name, true, "Ready");

    public void SetHasUserConsent(bool consent)
    {
        ThrowIfFailing();
        HasUserConsent = consent;
    }

    public void SetConsentMetadata(string key, bool consent)
    {
        ThrowIfFailing();
        // A repeated key replaces its earlier answer.
        _consentMetadata[key] = consent;
    }

    void ThrowIfFailing()
    {
        if (_faults.ErrorOf(Fault.MediationConsent) is { } error)
            throw new InvalidOperationException(error.ToString());
    }
}

public sealed record AdapterStatus(string Name, bool IsReady, string Description);
