namespace Torvak.Engine;

/// <summary>Clock texts and whole seconds.</summary>
public static class VyxTimeDateExtensions
{
    /// <summary>Whole days are dropped.</summary>
    public static string ToHHMMSS(this TimeSpan time) => $"{time.Hours:00}:{time.ToMMSS()}";

    /// <summary>Whole hours are dropped.</summary>
    public static string ToMMSS(this TimeSpan time) => $"{time.Minutes:00}:{time.Seconds:00}";

    public static DateTime FloorMilliSeconds(this DateTime time) =>
        time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));
}
