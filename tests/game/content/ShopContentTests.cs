/*
 * Checks the tables behind currencies, stats, market items, free rewards and the exchange of gold
 * bars for gold. The tests hand the rows and a rule to Every; the market test first unfolds each
 * item into its levels and then puts the same list through several rules. Tests that compare
 * formatted text set the language beforehand, because ConvertToText is not given one.
 */
using static TorvakGym.T_Stat;

namespace Vellmor.Tests;

public class ShopContentTests : ContentTest
{
    /// <summary>
    /// SpriteCode is cut down to its number by dropping the fixed opening and the last character.
    /// Anything but digits in between makes int.Parse throw.
    /// </summary>
    [Fact]
    public void A_currency_has_the_same_icon_inside_a_text() =>
        Every(Lib.Currency.DB, currency =>
            InlineIcons.Find(int.Parse(currency.SpriteCode["<sprite=".Length..^1])) == currency.Icon
        );

    [Fact]
    public void Every_currency_and_stat_has_one_row()
    {
        // GetValues returns the members sorted by value, so [1..] leaves out the lowest one. The
        // rows are sorted as well: their order is free, but a missing or doubled row fails.
        Assert.Equal(Enum.GetValues<T_Currency>()[1..], Lib.Currency.DB.Select(row => row.Target).Order());
        Assert.Equal(Enum.GetValues<T_Stat>()[1..], Lib.Stat.DB.Select(row => row.Target).Order());
    }

    [Fact]
    public void Factors_start_at_one_and_sums_at_zero()
    {
        // The construct level's share is the one factor that is added to.
        Every(Lib.Stat.DB, stat =>
            (stat.CalculateType, stat.DefaultValue) is ("MULTIPLY", 1) or ("ADD", 0)
            || stat.Target == FeePercentage_Construct
        );
        Assert.True(Lib.Stat.Get(FeePercentage_Construct) is { CalculateType: "ADD", DefaultValue: 1 });
        T_Stat[] factors =
        [
            FeePercentage_Remodeling,
            FeePercentage_Land,
            SweatPercentage_Remodeling,
            X2FeePercentage,
            X2SweatPercentage,
        ];
        Every(factors.Select(Lib.Stat.Get), stat => stat.CalculateType == "MULTIPLY");
        Every(Lib.Stat.DB.Where(stat => (int)stat.Target is >= 300 and <= 309), stat => stat.CalculateType == "ADD");
    }

    [Fact]
    public void Every_market_level_is_in_range_costs_whole_gold_and_shows_a_difference()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 20], Lib.Market.DB.Select(item => (int)item.StatType));
        // Levels run to one past MaxAmount, so a MaxAmount of 5 gives levels 1 to 6.
        var levels = (
            from item in Lib.Market.DB
            from level in Enumerable.Range(1, item.MaxAmount + 1)
            select (Item: item, Level: level, Value: item.ValueForm.Get(level), Price: item.PriceForm.Get(level))
        ).ToList();

        Every(levels, step => InRange(step.Item.StatType, step.Value));
        Every(levels, step => step.Price > 0 && double.IsInteger(step.Price));
        foreach (var language in Lib.Localization.DB[0].Value.Keys)
        {
            TorvakLocalizedText.SetLanguage(language);
            // Neighbouring levels must differ as text, not just as numbers, since rounding could
            // make two values read alike. The last level is compared with the one after it.
            Every(levels, step => Shown(step.Item, step.Level) != Shown(step.Item, step.Level + 1));
        }

        static string Shown(MarketData item, int level) =>
            Lib.Stat.Get(item.StatType).ConvertToText(item.ValueForm.Get(level));

        // The time limit must be at least 120 and below 1440, the three shares stay below 1, and
        // other stats start at 1.
        static bool InRange(T_Stat stat, double value) =>
            stat switch
            {
                BuffMaxTimeLimit => value is >= 120 and < 24 * 60,
                TruckAutoCatchRate or MemberSuperWorkingRate or ConstructPriceDown => value is >= 0 and < 1,
                _ => value >= 1,
            };
    }

    /// <summary>
    /// The fraction of 150.9 is dropped, whole hours show no minutes, and the floating-point tail
    /// of 2.3000000000000003 disappears.
    /// </summary>
    [Theory]
    [InlineData(ReconnectMaxTime, 150.9, Language.English, "2h 30m")]
    [InlineData(ReconnectMaxTime, 120, Language.Korean, "2시간")]
    [InlineData(ConstructPriceDown, 0.025, Language.Japanese, "2.5%")]
    [InlineData(CashBuffPercentage, 2.3000000000000003, Language.English, "×2.3")]
    public void Stats_read_well(T_Stat stat, double value, Language language, string expected)
    {
        TorvakLocalizedText.SetLanguage(language);
        Assert.Equal(expected, Lib.Stat.Get(stat).ConvertToText(value));
    }

    [Fact]
    public void Free_rewards_are_limited_by_a_count_or_a_wait()
    {
        // The post box on the street is limited by how often its truck comes.
        var rewards = TorvakAdCatalog.Instance.Catalog;
        Assert.Equal(9, rewards.Count);
        Assert.Equal(["DailyGold", "PostBox"], rewards.Where(row => row.DailyCount == -1).Select(row => row.AdId));
        // DailyGold has a DailyCount of -1 but is not exempt here, so its wait must be above zero.
        Every(rewards, row => row.AdId == "PostBox" || row.CoolTimeAfterAdRemove > 0);
    }

    [Fact]
    public void The_exchange_ladder_climbs()
    {
        var ladder = GoldBarToGoldButton.ReadLadder();
        // Prepending a zero step pairs each step with the one before it. The first must therefore
        // be positive, and equal neighbours fail.
        Every(ladder.Prepend(new(0, 0)).Zip(ladder), steps =>
            steps.Second.NeedGoldBar > steps.First.NeedGoldBar && steps.Second.RewardGold > steps.First.RewardGold
        );
    }
}
