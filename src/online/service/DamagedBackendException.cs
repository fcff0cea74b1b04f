namespace Vellmor.Online;

/// <summary>The backend's file is damaged, found when it opens or met in a request. Nothing in it can be trusted.</summary>
public sealed class DamagedBackendException(string path, string detail)
    : IOException($"The backend's file {path} is damaged; restore it from a backup, or move it away to begin afresh.")
{
    /// <summary>What SQLite found wrong, for the log.</summary>
    public string Detail => detail;
}
