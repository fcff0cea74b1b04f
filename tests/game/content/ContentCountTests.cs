using System.Text.RegularExpressions;

namespace Vellmor.Tests;

public class ContentCountTests : ContentTest
{
    // The first lines of the README say how much there is to play, and so must change with the tables.
    [Fact]
    public void The_readme_counts_what_the_tables_hold()
    {
        var readme = Regex.Replace(File.ReadAllText(Path.Combine(Resources.Root, "../README.md")), @"\s+", " ");
        Assert.Contains(
            $"There are {Lib.Member.DB.Count} members to bulk up, {Lib.GymEquipment.DB.Count} things to lift, "
                + $"{Lib.Facility.DB.Count} facilities, {Lib.Remodeling.DB.Count} looks and {Lib.Land.DB.Count} lands,",
            readme
        );
    }
}
