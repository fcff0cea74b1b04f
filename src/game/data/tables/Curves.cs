/*
 * Expands table rows and replaces the formulas in their cells with numbers taken from named
 * curves. Fill first repeats each row whose key is a range, then numbers the resulting rows from 1
 * and evaluates every formula at its row's number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TorvakDB;

/// <summary>
/// Fills tables from content/tables/curves.csv. In a cell, [Price] is that curve at the row's number, [Price*Share] a
/// product, and [Price*Growth 1..9] a '/'-separated list along the last curve. A row keyed 1..24 stands for 24 rows.
/// </summary>
sealed partial class Curves(IEnumerable<TableRow> definitions)
{
    const string KeyColumn = "Target";

    /// <summary>
    /// Names must be unique, since ToDictionary throws on a second row with the same key.
    /// </summary>
    readonly Dictionary<string, BalanceCurve> _curves = definitions.ToDictionary(
        row => row["Name"],
        row => new BalanceCurve(row)
    );

    public static Curves Shipped => field ??= new(Table.Load("tables/curves.csv"));

    /// <summary>
    /// The number is the place in the output, not the key: if the first row is keyed 5..7, its
    /// copies get the keys 5, 6 and 7 but the numbers 1, 2 and 3.
    /// </summary>
    public IEnumerable<TableRow> Fill(IEnumerable<TableRow> rows) =>
        rows.SelectMany(Repeat)
            .Select(
                (row, index) =>
                    row.Rewrite((_, cell) => Formula().Replace(cell, formula => Evaluate(formula, index + 1)))
            );

    static IEnumerable<TableRow> Repeat(TableRow row) =>
        KeyRange().Match(row[KeyColumn]) is { Success: true } range
            ? Steps(range).Select(key => row.Rewrite((column, cell) => column == KeyColumn ? $"{key}" : cell))
            : [row];

    /// <summary>
    /// Both ends count, so 1..9 gives 9 steps.
    /// </summary>
    static IEnumerable<int> Steps(Match range)
    {
        var from = CellText.Integer(range.Groups["from"].Value);
        return Enumerable.Range(from, CellText.Integer(range.Groups["to"].Value) - from + 1);
    }

    string Evaluate(Match formula, int rowNumber)
    {
        var factors = Array.ConvertAll(formula.Groups["names"].Value.Split('*'), Find);
        // Every curve but the last is read at the row's number, and only the last follows the
        // range. In row 2, [Price*Growth 1..3] is Price at 2 times Growth at 1, 2 and 3. With a
        // single name the scale stays 1.
        var scale = factors[..^1].Aggregate(1.0, (product, curve) => product * curve.At(rowNumber));
        var steps = formula.Groups["from"].Success ? Steps(formula) : [rowNumber];
        return string.Join('/', steps.Select(step => Round(scale * factors[^1].At(step), factors[^1])));
    }

    BalanceCurve Find(string name) =>
        _curves.GetValueOrDefault(name) ?? throw new FormatException($"There is no curve '{name}'.");

    /// <summary>
    /// The last curve's settings round the whole product. With 2 digits, 1234 formats as 1.2E+03,
    /// and parsing that back lets it be written as 1200.
    /// </summary>
    static string Round(double value, BalanceCurve last)
    {
        var culture = CultureInfo.InvariantCulture;
        var rounded = CellText.Number(value.ToString($"G{last.Digits}", culture));
        return (last.IsWhole ? Math.Round(rounded) : rounded).ToString(culture);
    }

    [GeneratedRegex(@"\[(?<names>[\w*]+)(?: (?<from>\d+)\.\.(?<to>\d+))?\]")]
    private static partial Regex Formula();

    [GeneratedRegex(@"^(?<from>\d+)\.\.(?<to>\d+)$")]
    private static partial Regex KeyRange();
}
