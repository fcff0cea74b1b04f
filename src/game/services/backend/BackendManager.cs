using Vellmor.Online;

namespace TorvakGym;

/// <summary>The game's side of the backend.</summary>
public sealed class BackendManager : TorvakSingleton<BackendManager>
{
    /// <summary>Null in a run without a backend.</summary>
    public static BackendClient? plugin { get; set; }
}
