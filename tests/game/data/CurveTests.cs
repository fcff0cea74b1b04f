/*
 * Tests how curves fill table cells and how durations are read. Fill parses a curve table and a
 * small Target,Value table and returns the filled rows, so a case needs only its row text and the
 * expected result.
 */
namespace Vellmor.Tests;

public class CurveTests
{
    /// <summary>
    /// Price grows by a constant factor between points, giving 100 halfway from 10 to 1000, while
    /// Fee, which starts at 0, rises in a straight line. Beyond the last point the value stays.
    /// </summary>
    const string Definitions = """
        Name,Points,Digits,Whole
        Price,1:10 3:1000 4:1500,2,true
        Fee,1:0 3:0.5,3,false
        Growth,2:1 5:2,3,false
        """;

    static List<TableRow> Fill(string row, string definitions = Definitions) =>
        [.. new Curves(Table.Parse("curves.csv", definitions)).Fill(Table.Parse("t.csv", "Target,Value\n" + row))];

    /// <summary>
    /// Rows a and b count as positions 1 and 2, so b pays 100 * 0.25 = 25.
    /// </summary>
    [Theory]
    [InlineData("1..5,[Price]", "10 100 1000 1500 1500")]
    [InlineData("1..3,[Fee]", "0 0.25 0.5")]
    [InlineData("a,x\nb,Pay:[Price*Fee]", "x Pay:25")]
    [InlineData("1..2,[Price*Growth 1..4]", "10/10/12.6/15.9 100/100/126/159")]
    public void Cells_take_their_values_from_curves(string rows, string expected) =>
        Assert.Equal(expected, string.Join(' ', Fill(rows).Select(row => row["Value"])));

    [Theory]
    [InlineData("1,[Prize]", Definitions, "t.csv, row 2, column Value")]
    [InlineData("1,1", "Name,Points,Digits,Whole\nA,2:1 1:5,2,true", "curves.csv, row 2, column Points")]
    public void A_mistake_names_its_cell(string rows, string definitions, string place) =>
        Assert.StartsWith(place, Assert.Throws<TableException>(() => Fill(rows, definitions)).Message);

    [Theory]
    [InlineData("0:30", 0.5)]
    [InlineData("3", 72)]
    [InlineData("1.02:00:00", 26)]
    public void Durations_are_read_as_days_hours_and_minutes(string text, double hours) =>
        Assert.Equal(hours, CellText.Duration(text).TotalHours);

    /// <summary>
    /// TimeSpan.Parse would read this text as 24 days.
    /// </summary>
    [Fact]
    public void Twenty_four_hours_are_not_taken_for_days() =>
        Assert.Throws<FormatException>(() => CellText.Duration("24:00:00"));
}
