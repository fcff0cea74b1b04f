namespace TorvakGym;

/// <summary>Watches whether the network can be reached.</summary>
public sealed class NetworkManager : TorvakSingleton<NetworkManager>
{
    /// <summary>As of the last look; false before the first.</summary>
    public static bool NetworkAvailable { get; private set; }
}
