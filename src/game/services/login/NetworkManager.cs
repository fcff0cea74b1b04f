using Vellmor.Online;

namespace TorvakGym;

/// <summary>Watches the network, which counts as available while the backend answers.</summary>
public sealed class NetworkManager : TorvakSingleton<NetworkManager>
{
    public static event Action<bool> NetworkStateChangedEvent = delegate { };

    public static bool IsInitialized { get; private set; }
    public static bool NetworkAvailable { get; private set; }

    /// <summary>False until the first request has been answered or given up. Wait for it before <see cref="Initialize"/>.</summary>
    public static bool IsReachabilityKnown => Reachability != Reachability.Unknown;

    static Reachability Reachability => OnlineHost.Services.Backend.Reachability;

    public void Initialize() => (IsInitialized, NetworkAvailable) = (true, Reachability == Reachability.Reachable);

    protected override void OnCreate() => Scene.Keep(this);

    protected override void OnUpdate()
    {
        var available = Reachability == Reachability.Reachable;
        if (!IsInitialized || available == NetworkAvailable)
            return;
        NetworkAvailable = available;
        NetworkStateChangedEvent(available);
        Log.Info($"[NetworkManager] NetworkState Changed: {available}");
        if (available)
            TorvakAdManager.Instance.Initialize();
    }
}
