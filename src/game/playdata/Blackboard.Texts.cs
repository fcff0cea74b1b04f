using System.Globalization;

namespace TorvakGym;

public static partial class Blackboard
{
    public static string ToLocalizedUnitString(double value) => value.ToShortUnitStringWithUnderZero(Language);

    /// <summary>As on a clock: "0:59", "1:02:05", "1d 01:01:01". Hours that are zero are left out.</summary>
    public static string ConvertToTimeString(long seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var format = (time.Days, time.Hours) switch
        {
            (> 0, > 0) => "{0}d {1:00}:{2:00}:{3:00}",
            (> 0, _) => "{0}d {2:00}:{3:00}",
            (_, > 0) => "{1}:{2:00}:{3:00}",
            _ => "{2}:{3:00}",
        };
        return string.Format(CultureInfo.InvariantCulture, format, time.Days, time.Hours, time.Minutes, time.Seconds);
    }

    /// <summary>In words; empty for no time at all.</summary>
    /// <param name="showSlot">How many units to consider, from the largest that is not zero.</param>
    public static string ConvertToLocalizedTimeString(long seconds, int showSlot = 4)
    {
        var time = TimeSpan.FromSeconds(seconds);
        (int Count, string Key)[] units =
        [
            (time.Days, "COMMON_FORMAT_TIME_DAYS"),
            (time.Hours, "COMMON_FORMAT_TIME_HOURS"),
            (time.Minutes, "COMMON_FORMAT_TIME_MINUTES"),
            (time.Seconds, "COMMON_FORMAT_TIME_SECONDS"),
        ];
        var words = units
            .SkipWhile(unit => unit.Count == 0)
            .Take(Math.Max(1, showSlot))
            .Where(unit => unit.Count != 0)
            .Select(unit =>
                string.Format(CultureInfo.InvariantCulture, TorvakLocalizedText.GetText(unit.Key), unit.Count)
            );
        return string.Join(' ', words).Trim();
    }
}
