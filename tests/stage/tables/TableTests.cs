/*
 * Checks that Table.Parse keeps quoted and padded text whole, and that reading a typed cell names
 * the file, row and column of a bad one.
 */
namespace Stage.Tests;

public class TableTests
{
    [Fact]
    public void Quoted_cells_keep_commas_quotes_blanks_and_line_breaks()
    {
        var rows = Table.Parse("t.csv", "Key,Text\na,\"one, \"\"two\"\"\nthree\"\n\nb, padded \n");

        Assert.Equal(["one, \"two\"\nthree", " padded "], rows.Select(row => row["Text"]));
        Assert.Equal([2, 5], rows.Select(row => row.Line));
    }

    [Theory]
    [InlineData("1.5,2,Info", "Count")]
    [InlineData(",2,Info", "Count")]
    [InlineData("1,\"2,5\",Info", "Price")]
    [InlineData("1,NaN,Info", "Price")]
    [InlineData("1,2,info", "Level")]
    [InlineData("1,2,0", "Level")]
    [InlineData("1,2", "Level")]
    [InlineData("1,2,Info,more", "Level")]
    public void A_bad_cell_is_reported_with_its_place(string line, string column)
    {
        var fault = Assert.Throws<TableException>(() =>
        {
            // Cells are read from left to right, and row 2 is good, so the fault has to come from
            // row 3.
            foreach (var row in Table.Parse("t.csv", $"Count,Price,Level\n3,1e9,Error\n{line}\n"))
                _ = (row.Get<int>("Count"), row.Get<double>("Price"), row.Get<LogLevel>("Level"));
        });

        Assert.StartsWith($"t.csv, row 3, column {column}: ", fault.Message);
    }
}
