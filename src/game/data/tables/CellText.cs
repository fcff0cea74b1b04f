using System.Globalization;

namespace TorvakDB;

/// <summary>The small formats that table cells are written in.</summary>
static class CellText
{
    public static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"[d.]hh:mm[:ss]"; a bare number is days.</summary>
    public static TimeSpan Duration(string text) =>
        // The standard parser would take "24:00:00" for 24 days.
        text.Split(':')
            is [var hours, _, ..]
        && !hours.Contains('.')
        && Math.Abs(Integer(hours)) > 23
            ? throw new FormatException($"'{text}' has more than 23 hours.")
            : TimeSpan.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"1/2.5/3".</summary>
    public static double[] Numbers(string text) => Array.ConvertAll(text.Split('/'), Number);

    /// <summary>The values of the first lines, each written "label: value". The labels are only for the eye.</summary>
    public static string[] Labelled(string text, int lines) =>
        Array.ConvertAll(First(lines, text.Split('\n')), line => line[(line.IndexOf(':') + 1)..].Trim());

    public static T[] First<T>(int count, T[] entries) =>
        entries.Length >= count
            ? entries[..count]
            : throw new FormatException($"{count} entries are needed, but there are {entries.Length}.");
}
