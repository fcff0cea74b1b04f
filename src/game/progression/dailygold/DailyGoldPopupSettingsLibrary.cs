/*
 * Reads the table of daily chains into settings when the library is created. ReadChain turns a row
 * into one chain, and ReadLink handles each part of its slash-separated links. A malformed link
 * throws instead of being skipped.
 */
using System.Globalization;

namespace TorvakGym;

/// <summary>Every daily chain of rewards.</summary>
public sealed class DailyGoldPopupSettingsLibrary : TorvakScriptableObjectSingleton<DailyGoldPopupSettingsLibrary>
{
    public List<DailyGoldPopupSettings> lib { get; } = [.. Table.Load("tables/daily-gold.csv").Select(ReadChain)];

    static DailyGoldPopupSettings ReadChain(TableRow row) =>
        new(
            row["Id"],
            row.Get<int>("MinConstructLevel"),
            row.Get<int>("MaxConstructLevel"),
            row.Get("Links", links => links.Split('/').Select(ReadLink).ToList())
        );

    /// <summary>
    /// "Gold:10" gives a name and an amount; a third part, an unknown name or a currency without
    /// data ends in the exception. The invariant culture reads "0.5" alike on every device.
    /// </summary>
    static DailyGoldPopupSettings.SlotInfo ReadLink(string link) =>
        link.Split(':') is [var name, var amount]
        && Enum.TryParse<T_Currency>(name, out var currency)
        && Data.Lib.Currency.Find(currency) is { } data
            ? new(currency, double.Parse(amount, CultureInfo.InvariantCulture))
            {
                frameColor = data.RepresentativeColor,
            }
            : throw new FormatException($"'{link}' is not a link, such as Gold:10.");
}
