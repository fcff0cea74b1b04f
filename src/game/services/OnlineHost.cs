using Vellmor.Online;

namespace TorvakGym;

/// <summary>Runs the online services for as long as the game does, and delivers their replies once a frame.</summary>
public sealed class OnlineHost : Component
{
    static OnlineServices? services;

    OnlineHost() { }

    public static OnlineServices Services =>
        services ?? throw new InvalidOperationException("The online services have not been started.");

    public static Faults Faults { get; } = new();

    /// <summary>Each frame waits for the replies under way, so that an automated run always goes the same way.</summary>
    public static bool Lockstep { get; set; }

    protected override int UpdateOrder => int.MinValue;

    /// <exception cref="StartupException">The backend's address is not a web address.</exception>
    public static void Start()
    {
        if (services != null)
            return;
        services = OnlineServices.Start(
            new(DataFolder.Path, DataFolder.InstallationId, Log.Info)
            {
                BackendAddress = BackendAddress(),
                UtcNow = () => Device.UtcNow,
                Faults = Faults,
                LogWarning = Log.Warning,
                LogError = Log.Error,
            }
        );
        // The account and the built-in backend are written again with the save, should they be taken away in play.
        DataFolder.Keep(services.WriteAgainIfGone);
        Scene.Keep(new OnlineHost());
    }

    public static void Stop() => services?.Dispose();

    /// <summary>The managers that speak to the services. Each outlives the scene that it is created in.</summary>
    public static SceneObject Managers() =>
        new SceneObject("Online").Holding(
            new NetworkManager(),
            new PlatformAPIManager(),
            new BackendManager(),
            new AdManager()
        );

    /// <summary>How many replies' callbacks have thrown; whoever waits for one of them knows then that it may never end.</summary>
    public static int FailedReplies { get; private set; }

    protected override void OnUpdate()
    {
        if (Lockstep)
            Services.WaitUntilIdle();
        try
        {
            Services.Pump();
        }
        catch (Exception exception)
        {
            FailedReplies++;
            Log.Exception(exception);
        }
    }

    static Uri? BackendAddress()
    {
        var text = Settings.Get<string>("BackendAddress");
        if (string.IsNullOrWhiteSpace(text))
            return null;
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new StartupException("\"BackendAddress\" in settings.json must be an http or https address.");
    }
}
