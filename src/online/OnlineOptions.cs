namespace Vellmor.Online;

/// <summary>What the host tells the online services.</summary>
/// <param name="InstallationId">What makes this data folder one device in the backend's eyes.</param>
/// <param name="Log">May be called from any thread.</param>
public sealed record OnlineOptions(string DataFolder, string InstallationId, Action<string> Log)
{
    /// <summary>The server's http or https address. Without one the backend runs inside the game.</summary>
    public Uri? BackendAddress { get; init; }

    /// <summary>May be called from any thread.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    public Faults Faults { get; init; } = new();

    /// <summary>For what went wrong but was mended. May be called from any thread.</summary>
    public Action<string> LogWarning { get; init; } = Log;

    /// <summary>For what went wrong and stays wrong. May be called from any thread.</summary>
    public Action<string> LogError { get; init; } = Log;
}
