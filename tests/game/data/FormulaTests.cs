/*
 * Pins level formulas and phased prices to worked values. LevelValueForm is parsed from labelled
 * text, while the phased prices take a start amount and rows of a level and its step.
 */
namespace Vellmor.Tests;

public class FormulaTests
{
    [Theory]
    [InlineData("ADD\nStartValue:100\nValuePerLevel:25", 10, 325)]
    [InlineData("ADD\r Start Value : 1 000\r\nOther:3\nValuePerLevel:1,000", 2, 2000)]
    [InlineData("ADD\n\nStartValue:5", 1, 0)]
    [InlineData("ADD\nStartValue:5", 0, 0)]
    [InlineData("MULTIPLY\nStartValue:1e2\nMultiplierPerLevel:1.5", 3, 225)]
    [InlineData("CONSTANT\nValue:1\nValuePerLevel:7", 0, 7)]
    public void Level_formulas(string form, int level, double expected) =>
        Assert.Equal(expected, LevelValueForm.Require(form).Get(level));

    /// <summary>
    /// At level 7 the linear price is 100 + 4 * 10 + 2 * 20 = 180 and the multiplied one 100 * 1.5²
    /// * 2⁴ = 3600. Level 0 goes one step back, and 100 / 1.5 is cut to 66.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 66)]
    [InlineData(2, 110, 150)]
    [InlineData(4, 130, 450)]
    [InlineData(7, 180, 3600)]
    public void Phased_prices_change_pace_at_each_row(int level, double linear, double multiplied)
    {
        Assert.Equal(
            linear,
            new PhasedLinearPriceData(T_Currency.Cash, 100, [new(1, 10), new(5, 20)]).Get(level).Amount
        );
        Assert.Equal(
            multiplied,
            new PhasedMultiplyPriceData(T_Currency.Cash, 100, [new(1, 1.5), new(3, 2)]).Get(level).Amount
        );
    }
}
