/*
 * Checks the random picks from a list and the conversion of colours to hue, saturation and
 * brightness and back.
 */
namespace Vellmor.Tests;

public class UtilityTests
{
    [Fact]
    public void Only_Pick_takes_from_the_list()
    {
        List<int> list = [1, 2, 3];

        // The picks come in random order, so they are sorted before the comparison.
        Assert.Equal([1, 2, 3], list.PickRandomNonOverlap(3)!.Order());
        Assert.Null(list.PickRandomNonOverlap(4));
        Assert.Contains(list.Pick(removePicked: false), list);
        Assert.Equal(3, list.Count);
        // Arguments are evaluated from left to right: the pick has already removed its value when
        // the list is searched.
        Assert.DoesNotContain(list.Pick(), list);
    }

    [Theory]
    [InlineData("#FF0000", 0)]
    [InlineData("#40C040", 120)]
    [InlineData("#336699", 210)]
    [InlineData("#FF0055", 340)]
    [InlineData("#808080", 0)]
    public void Colours_come_back_from_hue_saturation_and_brightness(string hex, float hue)
    {
        var hsba = Color.Parse(hex).ToHSBA();

        Assert.Equal(hue, hsba.h, 0.01f);
        Assert.Equal(hex, hsba.ToRGBA().ToHex());
    }
}
