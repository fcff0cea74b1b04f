using System.Globalization;

namespace TorvakGym;

/// <summary>What the backend's operator says about starting the game, as lines of "key:value".</summary>
public sealed class RemoteConfiguration
{
    public const string StorageKey = "CONFIGURATION";

    /// <exception cref="FormatException">A line or a value is malformed, or a key is missing or repeated.</exception>
    public RemoteConfiguration(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith("//", StringComparison.Ordinal))
                continue;
            if (line.Split(':', 2, StringSplitOptions.TrimEntries) is not [var key, var value])
                throw new FormatException($"The line '{line}' has no colon.");
            if (!Entries.TryAdd(key, value))
                throw new FormatException($"The key '{key}' is repeated.");
        }
        MinVersionCode = VersionToIntCode(Required("minVersion_Android"));
        IsInspecting = bool.Parse(Required("inspectingMode"));
        InspectionEndUtc = DateTime.Parse(
            Required("inspectingTerminationUTCTime"),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal
        );
    }

    public Dictionary<string, string> Entries { get; } = [];
    public int MinVersionCode { get; }

    /// <summary>The game is closed for maintenance.</summary>
    public bool IsInspecting { get; }
    public DateTime InspectionEndUtc { get; }

    /// <summary>Two digits or more to a part: 1.2.3 is 10203.</summary>
    public static int VersionToIntCode(string version)
    {
        return Number(string.Concat(version.Split('.').Select(part => $"{Number(part):00}")));

        int Number(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new FormatException($"'{version}' is not a version.");
    }

    string Required(string key) =>
        Entries.GetValueOrDefault(key) ?? throw new FormatException($"The key '{key}' is missing.");
}
