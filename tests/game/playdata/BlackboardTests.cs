/*
 * Tests the helpers of Blackboard: times as clock text and as localized words, rewards given by
 * code, and conditions written as text. The clock format needs no machine; the other tests load a
 * saved game or a preset first, because the helpers read the game's state.
 */
using Vellmor.Headless;
using static TorvakGym.Blackboard;

namespace Vellmor.Tests;

public class BlackboardTests
{
    /// <summary>
    /// Hours, and days with a d, appear only when they are not zero, and the parts after the first
    /// have two digits. 86465 is a day and 65 seconds, so the hour is left out: 1d 01:05.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(59, "0:59")]
    [InlineData(3725, "1:02:05")]
    [InlineData(90061, "1d 01:01:01")]
    [InlineData(86465, "1d 01:05")]
    public void Times_read_as_on_a_clock(int seconds, string expected) =>
        Assert.Equal(expected, ConvertToTimeString(seconds));

    [Fact]
    public void Times_in_words_keep_to_their_window_of_units() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            LocalizationManager.Initialize();
            Assert.Equal("", ConvertToLocalizedTimeString(0));
            Assert.Equal($"{Unit("DAYS", 1)} {Unit("SECONDS", 1)}", ConvertToLocalizedTimeString(86401));
            // The second argument limits how many units are looked at, counted from the largest
            // one present, and zeros use up a place. 7207 is 2 hours, 0 minutes and 7 seconds, so
            // a window of two ends before the seconds. A window of 0 still gives the largest unit.
            Assert.Equal(Unit("HOURS", 2), ConvertToLocalizedTimeString(7207, 2));
            Assert.Equal($"{Unit("MINUTES", 5)} {Unit("SECONDS", 3)}", ConvertToLocalizedTimeString(303, 2));
            Assert.Equal(Unit("MINUTES", 5), ConvertToLocalizedTimeString(303, 0));

            // Builds the expected words from the game's own formats, so the test holds in
            // whichever language is loaded.
            static string Unit(string name, int count) =>
                string.Format(TorvakLocalizedText.GetText($"COMMON_FORMAT_TIME_{name}"), count);
        });

    [Fact]
    public void Rewards_are_whole_amounts_of_a_known_currency() =>
        Machine.Once(static player =>
        {
            SavedGame.Load();
            List<(T_Currency, double)> shown = [];
            MoneyPlayData.OnShowGetMoneyPanel += (currency, amount) => shown.Add((currency, amount));
            player.ExpectError("names no currency");
            foreach (var code in "MONEY_GOLD MONEY_GOLDBAR ITEM_GOLD MONEY_GEMS MONEY".Split(' '))
                AddReward(code, 12.9);
            // 12.9 is cut to 12, not rounded to 13, and the three codes that name no currency show
            // nothing.
            Assert.Equal([(T_Currency.Gold, 12), (T_Currency.GoldBar, 12)], shown);
        });

    [Fact]
    public void Conditions_ask_about_members_and_floors() =>
        Machine.Once(static player =>
        {
            player.LoadPreset(Preset.Mid);
            player.ExpectError("[Blackboard_Condition]");
            // A blank condition does not stop an AND from holding.
            Assert.True(CheckConditions(ConditionCheckType.AND, [" ", "Member Otaku", "Floor 2"]));
            // One true entry would satisfy an OR, so each of the six must fail by itself,
            // including the Floor without a number and the unknown word Land.
            Assert.False(
                CheckConditions(
                    ConditionCheckType.OR,
                    ["Member Eagle", "Floor 3", "Member None", "Member 99", "Floor", "Land 1"]
                )
            );
        });
}
