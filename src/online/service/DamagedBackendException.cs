namespace Vellmor.Online;

/// <summary>
/// The backend's file is damaged, or is not a backend's, found when it opens or met in a request. Nothing in it can be
/// trusted.
/// </summary>
/// <param name="state">What is wrong with the file, as the operator is told: "is empty", for one.</param>
public sealed class DamagedBackendException(string path, string detail, string state = "is damaged")
    : IOException($"The backend's file {path} {state}; restore it from a backup, or move it away to begin afresh.")
{
    /// <summary>What was found wrong, for the log.</summary>
    public string Detail => detail;
}
