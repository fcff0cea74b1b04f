namespace Vellmor.Online;

/// <summary>The game's one door to the backend, sign-in, ads and analytics. Use it from the main thread only.</summary>
public sealed class OnlineServices : IDisposable
{
    readonly Courier _courier;
    readonly IBackendTransport _transport;

    OnlineServices(OnlineOptions options)
    {
        Faults = options.Faults;
        _transport = options.BackendAddress is { } address
            ? new HttpTransport(address)
            : new InProcessTransport(options);
        _courier = new();
        Backend = new(_transport, _courier, options);
        SignIn = new(_courier, options);
        Consent = new(_courier, Faults);
        Ads = new(_courier, Faults);
        Analytics = new(options.Log);
    }

    public BackendClient Backend { get; }
    public DeviceSignIn SignIn { get; }
    public AdConsent Consent { get; }
    public AdService Ads { get; }
    public Analytics Analytics { get; }
    public Faults Faults { get; }

    /// <summary>Returns at once. <see cref="BackendClient.Reachability"/> is unknown until a later pump.</summary>
    public static OnlineServices Start(OnlineOptions options)
    {
        var services = new OnlineServices(options);
        services.Backend.PollIfDue();
        return services;
    }

    /// <summary>
    /// Call once a frame: every callback runs from here, in the order of the requests. A callback's exception goes to
    /// the caller, and the replies behind it wait for the next pump.
    /// </summary>
    public void Pump()
    {
        if (!Faults.HoldReplies)
            _courier.Deliver();
        Backend.PollIfDue();
    }

    /// <summary>
    /// Blocks until every request so far has its reply ready. Called just before each <see cref="Pump"/>, it makes
    /// every reply take exactly one pump, which keeps automated runs deterministic.
    /// </summary>
    public void WaitUntilIdle() => _courier.WaitUntilIdle();

    /// <summary>
    /// Writes the device account and the built-in backend's file again from what the services hold, where they have
    /// been taken from the data folder while the game runs, so that the cloud copy stays the player's. Whether any had
    /// gone; from any thread.
    /// </summary>
    /// <exception cref="IOException">One cannot be written.</exception>
    public bool WriteAgainIfGone() => SignIn.WriteAgainIfGone() | _transport.WriteAgainIfGone();

    /// <summary>Gives requests under way, such as a last upload, a moment to finish. Their callbacks do not run.</summary>
    public void Dispose()
    {
        _courier.Dispose();
        _transport.Dispose();
    }
}
