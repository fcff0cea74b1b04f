using Vellmor.Online;

namespace TorvakGym;

/// <summary>The game's side of the backend.</summary>
public sealed class BackendManager : TorvakSingleton<BackendManager>
{
    /// <summary>Null in a run without a backend.</summary>
    public static BackendClient? plugin { get; set; }

    /// <summary>An account has signed in. Until then the game is in offline mode.</summary>
    public static bool IsLoggedIn { get; private set; }
}
