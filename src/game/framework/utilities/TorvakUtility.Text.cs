namespace Torvak.Engine;

/// <summary>Small operations that every layer uses: texts, chance, collections and scene objects.</summary>
public static partial class TorvakUtility
{
    /// <summary>Shows the duration's largest unit, and the next one unless that is zero.</summary>
    /// <param name="dotSecond">Below this many seconds, their decimals show.</param>
    public static void SetLocalizedTimeText(
        this TorvakLocalizedText target,
        TimeSpan time,
        string format = "",
        float dotSecond = 0
    )
    {
        (string Key, object[] Arguments) text = time switch
        {
            { Days: >= 1, Hours: >= 1 } => ("LOCALIZE_TIME_DAY_HOUR", [time.Days, time.Hours]),
            { Days: >= 1 } => ("LOCALIZE_TIME_DAY", [time.Days]),
            { Hours: >= 1, Minutes: >= 1 } => ("LOCALIZE_TIME_HOUR_MIN", [time.Hours, time.Minutes]),
            { Hours: >= 1 } => ("LOCALIZE_TIME_HOUR", [time.Hours]),
            { Minutes: >= 1, Seconds: >= 1 } => ("LOCALIZE_TIME_MIN_SEC", [time.Minutes, time.Seconds]),
            { Minutes: >= 1 } => ("LOCALIZE_TIME_MIN", [time.Minutes]),
            _ when dotSecond > 0 && time.TotalSeconds < dotSecond => ("LOCALIZE_TIME_SEC_DIGIT", [time.TotalSeconds]),
            _ => ("LOCALIZE_TIME_SEC", [time.Seconds]),
        };
        target.SetLocalizedFormatText(text.Key, format, text.Arguments);
    }

    /// <summary>"M:SS", or "H:MM:SS" from one hour.</summary>
    public static string ToTimeString(this int seconds) =>
        seconds >= 3600
            ? $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}"
            : $"{seconds / 60}:{seconds % 60:00}";

    public static string ToTimeString(this double seconds) => ((int)seconds).ToTimeString();

    public static string ToTimeString(this float seconds) => ((int)MathF.Floor(seconds)).ToTimeString();

    /// <summary>"H:MM", without the days.</summary>
    public static string ToHoursAndMinutes(this TimeSpan time) => $"{time.Hours}:{time.Minutes:00}";

    public static string ToKoreanTimeString(this int minute) => HoursAndMinutes(minute, "시간", "분");

    public static string ToKoreanTimeString(this double minute) => ((int)minute).ToKoreanTimeString();

    public static string ToKoreanTimeString(this float minute) => ((int)MathF.Floor(minute)).ToKoreanTimeString();

    public static string ToEnglishTimeString(this int minute) => HoursAndMinutes(minute, "h", "m");

    /// <param name="value">Already in per cent.</param>
    public static string ToPercentString(this double value) =>
        DoubleExtensions.Format(value, "0.00").Replace(".00", "") + "%";

    // Through decimal, so that 1.005f is not seen as 1.00499….
    public static string ToPercentString(this float value) => ((double)(decimal)value).ToPercentString();

    static string HoursAndMinutes(int minutes, string hourUnit, string minuteUnit) =>
        Math.DivRem(minutes, 60) switch
        {
            (<= 0, _) => $"{minutes}{minuteUnit}",
            (var hours, 0) => $"{hours}{hourUnit}",
            var (hours, rest) => $"{hours}{hourUnit} {rest}{minuteUnit}",
        };
}
