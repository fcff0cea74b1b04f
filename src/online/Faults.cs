namespace Vellmor.Online;

/// <summary>Switches that make the services misbehave, for tests. All are off in the game.</summary>
public sealed class Faults
{
    public HashSet<Fault> Steps { get; } = [];

    /// <summary>Backend operations that are answered with <see cref="BackendError.ServiceFailure"/>.</summary>
    public HashSet<BackendOperation> Operations { get; } = [];

    /// <summary>Backend operations whose reply throws where it is handed over, as a callback with a fault of its own would.</summary>
    public HashSet<BackendOperation> ThrowingReplies { get; } = [];

    /// <summary>While set, requests are carried out but no callback runs, as on a very slow line.</summary>
    public bool HoldReplies { get; set; }

    internal bool Has(Fault step) => Steps.Contains(step);

    internal ServiceError? ErrorOf(Fault step) => Has(step) ? new(step.ToString(), "The step was made to fail.") : null;
}

public enum Fault
{
    /// <summary>The backend does not answer.</summary>
    Network,
    SignInCancelled,
    SignInInternalError,
    AuthenticationStart,
    AuthCodeSignIn,
    ConsentUpdate,
    ConsentForm,
    ConsentRefused,
    PrivacyOptionsForm,
    AdapterStart,
    MediationConsent,
    AdLoad,
    AdShow,
    AdClosedEarly,
    AdInspector,
}
