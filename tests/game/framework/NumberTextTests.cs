/*
 * Pins down how amounts, percentages and times are written as short text. Each amount goes through
 * the short and long formatters, and a Japanese call checks that this language gets the English
 * form. English units step by thousands, Korean ones by ten thousands.
 */
namespace Vellmor.Tests;

public class NumberTextTests
{
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(-0.2, "0", "0", "0")]
    [InlineData(2.5, "3", "3", "3")]
    [InlineData(9999, "9.999k", "9999", "9999")]
    [InlineData(10_001, "10k", "1만", "1만1")]
    [InlineData(10_000.6, "10k", "1만", "1만")]
    [InlineData(10_001.5, "10k", "1만", "1만2")]
    [InlineData(12_345, "12.35k", "1.235만", "1만2345")]
    [InlineData(999_999.6, "1000k", "100만", "100만")]
    [InlineData(1_130_000, "1.13m", "113만", "113만")]
    [InlineData(12_345_678, "12.35m", "1235만", "1234만5678")]
    [InlineData(199_999_990, "200m", "2억", "2억")]
    [InlineData(123_456_789_012, "123.5b", "1235억", "1234억5679만")]
    [InlineData(-12_345, "-12.35k", "-1.235만", "-1만2345")]
    [InlineData(1e15, "1ak", "1000조", "1000조")]
    [InlineData(1e99, "1hk", "1000라", "1000라")]
    [InlineData(1e132, "1e132", "1하", "1하")]
    [InlineData(1e140, "1e140", "1e140", "1e140")]
    public void Amounts(double amount, string english, string korean, string longKorean)
    {
        // The unit is chosen before rounding to four digits, so 999,999.6 gives "1000k" and not
        // "1m".
        Assert.Equal(english, amount.ToShortUnitString(Language.English));
        Assert.Equal(english, amount.ToLongUnitString(Language.Japanese));
        Assert.Equal(korean, amount.ToShortUnitString(Language.Korean));
        // The long form shows up to two units and carries between them: 199,999,990 is 1억 and
        // 9999.999만, which rounds up to 2억. A rest below one is dropped, as in 10,000.6, while the
        // 1.5 in 10,001.5 rounds to 2.
        Assert.Equal(longKorean, amount.ToLongUnitString(Language.Korean));
    }

    [Theory]
    [InlineData(0, "0.00", "0.00")]
    [InlineData(0.125, "0.13", "0.13")]
    [InlineData(12.3, "12.30", "12.30")]
    [InlineData(122.5, "123", "122.5")]
    [InlineData(1234.56, "1.235k", "1235")]
    public void Small_amounts_can_keep_their_decimals(double amount, string english, string korean)
    {
        // Both languages give 12.3 two decimals, but part at 122.5: English rounds it to a whole
        // number, Korean keeps four digits.
        Assert.Equal(english, amount.ToShortUnitStringWithUnderZero(Language.English));
        Assert.Equal(korean, amount.ToShortUnitStringWithUnderZero(Language.Korean));
    }

    [Fact]
    public void Other_forms()
    {
        Assert.Equal("<size=40>1만</size><size=30.5>2345</size>", 12345d.ToKoreanUnitString((40, 30.5f)));
        // The letter moves on with each factor of 1000, so 1e81 is step 27, one past Z, and
        // becomes AA.
        Assert.Equal(
            ["999", "1.00A", "1.50B", "1.00AA"],
            new[] { 999, 1000, 1.5e6, 1e81 }.Select(DoubleExtensions.ToABC)
        );
        Assert.Equal("1,234,568", 1234567.8.ToIntString());
        // The input is already a percentage, not a fraction, and whole values show no decimals.
        Assert.Equal(["12%", "12.50%", "0.33%"], new[] { 12, 12.5, 0.333 }.Select(TorvakUtility.ToPercentString));
        // This one counts in seconds, whereas ToEnglishTimeString below counts in minutes: 125 is
        // "2h 5m".
        Assert.Equal(["0:59", "59:59", "1:01:01"], new[] { 59, 3599, 3661 }.Select(TorvakUtility.ToTimeString));
        Assert.Equal(["59m", "1h", "2h 5m"], new[] { 59, 60, 125 }.Select(TorvakUtility.ToEnglishTimeString));
    }
}
