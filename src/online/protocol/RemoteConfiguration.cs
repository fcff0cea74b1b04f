using System.Globalization;

namespace Vellmor.Online;

/// <summary>What the backend's operator says about starting the game, as lines of "key:value".</summary>
public sealed class RemoteConfiguration
{
    public const string StorageKey = "CONFIGURATION";

    // Clocks run from 12 hours behind UTC to 14 ahead; a game shows the end in its own.
    static readonly TimeSpan WidestOffset = TimeSpan.FromHours(14);
    static readonly DateTime FirstShown = DateTime.MinValue + WidestOffset;
    static readonly DateTime LastShown = DateTime.MaxValue - WidestOffset;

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
        MinVersionCode = Read<int>("minVersion_Android", "a version such as 1.2.3", TryVersionCode);
        IsInspecting = Read<bool>("inspectingMode", "True or False", bool.TryParse);
        InspectionEndUtc = Read<DateTime>(
            "inspectingTerminationUTCTime",
            "a time such as 2026-01-01 00:00",
            (string text, out DateTime time) =>
                DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out time)
        );
    }

    delegate bool Reader<T>(string text, out T value);

    public Dictionary<string, string> Entries { get; } = [];
    public int MinVersionCode { get; }

    /// <summary>The game is closed for maintenance.</summary>
    public bool IsInspecting { get; }
    public DateTime InspectionEndUtc { get; }

    /// <summary>Why some game could not show the end of the maintenance in its own time zone; null when every game can.</summary>
    public string? Unshowable =>
        InspectionEndUtc >= FirstShown && InspectionEndUtc <= LastShown
            ? null
            : $"inspectingTerminationUTCTime is '{Entries["inspectingTerminationUTCTime"]}', which not every time zone can show; give a time from {FirstShown:yyyy-MM-dd HH:mm} to {LastShown:yyyy-MM-dd HH:mm}.";

    /// <summary>Two digits or more to a part: 1.2.3 is 10203.</summary>
    public static int VersionToIntCode(string version) =>
        TryVersionCode(version, out var code) ? code : throw new FormatException($"'{version}' is not a version.");

    static bool TryVersionCode(string version, out int code)
    {
        code = 0;
        List<string> parts = [];
        foreach (var part in version.Split('.'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number))
                return false;
            parts.Add($"{number:00}");
        }
        return int.TryParse(string.Concat(parts), CultureInfo.InvariantCulture, out code);
    }

    // The message names the key and the value, which is what whoever wrote the text must mend.
    T Read<T>(string key, string expected, Reader<T> read) =>
        !Entries.TryGetValue(key, out var text) ? throw new FormatException($"The key '{key}' is missing.")
        : read(text, out var value) ? value
        : throw new FormatException($"{key} is '{text}', where it should be {expected}.");
}
