using System.Globalization;

namespace Vellmor.Online;

/// <summary>Game events for analysis. They go to the local log and never leave the machine.</summary>
public sealed class Analytics(Action<string> log)
{
    public void LogEvent(string name) => log($"[Analytics] {name}");

    /// <summary>An event with named text or number parameters.</summary>
    public void LogEvent<T>(string name, IEnumerable<(string Name, T Value)> parameters)
    {
        var pairs = parameters.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Name}={pair.Value}"));
        LogEvent(string.Join(' ', pairs.Prepend(name)));
    }
}
