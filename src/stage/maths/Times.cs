namespace Stage;

/// <summary>
/// Sums of a time and a span that stop at the first or the last moment a date can hold, for times and offsets that come
/// from outside: a web site's clock, an operator's text, a stored offset.
/// </summary>
public static class Times
{
    static readonly double LongestHours = (double)DateTime.MaxValue.Ticks / TimeSpan.TicksPerHour;

    /// <summary>The time moved by the span, or the end of the calendar that it would pass.</summary>
    public static DateTime Shifted(this DateTime time, TimeSpan span)
    {
        var room = span >= TimeSpan.Zero ? DateTime.MaxValue.Ticks - time.Ticks : DateTime.MinValue.Ticks - time.Ticks;
        var ticks = span >= TimeSpan.Zero ? Math.Min(span.Ticks, room) : Math.Max(span.Ticks, room);
        return new(time.Ticks + ticks, time.Kind);
    }

    /// <summary>A span of so many hours, no longer than the whole calendar, which no sum with a date can exceed anyway.</summary>
    public static TimeSpan Hours(double hours) =>
        double.IsNaN(hours) ? TimeSpan.Zero : TimeSpan.FromHours(Math.Clamp(hours, -LongestHours, LongestHours));
}
