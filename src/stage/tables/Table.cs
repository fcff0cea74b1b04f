using nietras.SeparatedValues;

namespace Stage;

/// <summary>Reads comma-separated text whose first line names the columns. Quoted cells may span lines.</summary>
public static class Table
{
    /// <summary>The rows of a file of the content folder, named with its ending.</summary>
    public static List<TableRow> Load(string file) =>
        Parse(file, Resources.ReadText(file) ?? throw new TableException(file, $"{file}: there is no such table."));

    /// <param name="file">What error messages call the table.</param>
    public static List<TableRow> Parse(string file, string text)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);
        string[]? columns = null;
        List<TableRow> rows = [];
        foreach (var line in reader)
        {
            if (line.Span.IsEmpty)
                continue;
            var cells = line[..].ToStringsArray();
            if (columns == null)
                columns = cells;
            else
                rows.Add(new(file, line.LineNumberFrom, columns, cells));
        }
        return rows;
    }
}
