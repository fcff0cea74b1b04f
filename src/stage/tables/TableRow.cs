using System.Globalization;

namespace Stage;

/// <summary>One row of a table. A cell that cannot be read throws with its file, row and column.</summary>
public sealed class TableRow
{
    readonly string[] _columns;
    readonly string[] _cells;

    internal TableRow(string file, int line, string[] columns, string[] cells)
    {
        File = file;
        Line = line;
        _columns = columns;
        _cells = cells;
        if (cells.Length < columns.Length)
            throw Fault(columns[cells.Length], "the row ends before this column.");
        if (cells.Length > columns.Length)
            throw Fault(columns[^1], "more cells follow the last column. Does a text with a comma lack its quotes?");
    }

    public string File { get; }

    /// <summary>The line of the file on which the row begins, counted from 1.</summary>
    public int Line { get; }

    /// <summary>The cell as written, untrimmed.</summary>
    public string this[string column] =>
        Array.IndexOf(_columns, column) is >= 0 and var index
            ? _cells[index]
            : throw Fault(column, "the table has no such column.");

    /// <summary>The cell as a string, int, long, float, double, bool, colour or the name of an enum value.</summary>
    public T Get<T>(string column) =>
        Get(column, cell =>
            (T)(Convert(cell, typeof(T)) ?? throw new FormatException($"'{cell}' is no {typeof(T).Name}."))
        );

    /// <summary>The cell in a format of the caller's own; whatever the parser throws is given the cell's place.</summary>
    public T Get<T>(string column, Func<string, T> parse)
    {
        var cell = this[column];
        try
        {
            return parse(cell);
        }
        catch (Exception cause) when (cause is not TableException)
        {
            throw Fault(column, cause.Message, cause);
        }
    }

    /// <summary>A copy with each cell replaced by what the function makes of its column and text.</summary>
    public TableRow Rewrite(Func<string, string, string> rewrite) =>
        new(File, Line, _columns, Array.ConvertAll(_columns, column => Get(column, cell => rewrite(column, cell))));

    public override string ToString() => $"{File}, row {Line}";

    TableException Fault(string column, string problem, Exception? cause = null) =>
        new(File, $"{this}, column {column}: {problem}", cause);

    static object? Convert(string cell, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(string))
            return cell;
        if (type == typeof(int))
            return int.TryParse(cell, culture, out var number) ? number : null;
        if (type == typeof(long))
            return long.TryParse(cell, culture, out var number) ? number : null;
        if (type == typeof(float))
            return float.TryParse(cell, NumberStyles.Float, culture, out var number) && float.IsFinite(number)
                ? number
                : null;
        if (type == typeof(double))
            return double.TryParse(cell, NumberStyles.Float, culture, out var number) && double.IsFinite(number)
                ? number
                : null;
        if (type == typeof(bool))
            return bool.TryParse(cell, out var flag) ? flag : null;
        if (type == typeof(Color))
            return Color.TryParse(cell, out var color) ? color : null;
        if (type.IsEnum)
            return Enum.IsDefined(type, cell) ? Enum.Parse(type, cell) : null;
        throw new NotSupportedException($"A cell cannot hold a {type.Name}.");
    }
}
