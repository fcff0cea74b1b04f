using Vellmor.Headless;
using Vellmor.Online;
using static TorvakGym.T_Currency;

namespace Vellmor.Tests;

/// <summary>The largest amounts, through every way that they come into the game.</summary>
public sealed class AmountTests
{
    const double Most = Amounts.Largest;

    public static TheoryData<double> Largest => [1.7e308, double.MaxValue, double.PositiveInfinity, Most];

    // Two gifts claimed, as a post is, and the debug panel's doubling: none makes a balance or a total infinite, so the
    // next start finds nothing damaged and keeps the session's earnings.
    [Theory]
    [MemberData(nameof(Largest))]
    public void Sums_stop_at_what_the_game_holds_and_the_next_start_reads_them(double amount)
    {
        using var machine = new Machine();
        machine.Play(amount, static (player, amount) =>
        {
            Settings.Set("TestMode", true);
            player.StartGame(Preset.Mid);
            var money = PlayData.Money;
            money.Add(Gold, amount, with_popup: true);
            money.Add(Gold, amount, with_popup: true);
            money.Add(Cash, amount);
            player.TapNamed("DebugToggle");
            player.Tap("지폐X2");
            player.Tap("지폐X2");
            money.Subtract(Sweat, -amount);
            player.ExpectError("[MoneyPlayData] NaN");
            money.Add(Cash, double.NaN);
            Assert.Equal(
                (Most, Most, Most, Most, Most),
                (
                    money.Get(Gold),
                    money.GetRow(Gold).CumulAmount,
                    money.Get(Cash),
                    money.CashHighRecord,
                    money.Get(Sweat)
                )
            );
        });
        machine.Play(static player =>
        {
            player.StartGame();
            Assert.Equal((Most, Most), (PlayData.Money.Get(Gold), PlayData.Money.Get(Cash)));
        });
    }

    // An older game could store more than the game holds: on the device that is read as the most, not as damage.
    [Fact]
    public void An_older_games_larger_balance_is_read_as_the_most_that_the_game_holds() =>
        Machine.Once(static _ =>
        {
            SavedGame.LoadWith(
                "Money",
                """{"CashHighRecord":1.7e308,"Rows":[{"Flag":"Cash","Amount":1.7e308,"CumulAmount":1.7976931348623157e308}]}"""
            );
            var cash = PlayData.Money.GetRow(Cash);
            Assert.Equal((Most, Most, Most), (cash.Amount, cash.CumulAmount, PlayData.Money.CashHighRecord));
        });

    // From outside, the same is refused, and the log names the value.
    [Theory]
    [InlineData("1.7e308", "1.7E+308")]
    [InlineData("1e301", "1E+301")]
    public void A_debug_import_of_more_than_the_game_holds_is_refused_by_its_value(string json, string named) =>
        Machine.Once((json, named), static (player, given) =>
        {
            Preferences.SetString(
                PlayData.DebugImportKey,
                $$$"""{"Profile":{"Nickname":"Tester"},"Money":{"Rows":[{"Flag":"Gold","Amount":{{{given.json}}}}]}}"""
            );
            player.ExpectError(PlayData.DebugImportKey);
            SavedGame.LoadWith("Profile", """{"Nickname":"Joe"}""");
            Assert.Equal(("Joe", 0), (Blackboard.Nickname, PlayData.Money.Get(Gold)));
            Assert.Contains(player.LogLines, line =>
                line.Contains($"Amount cannot be {given.named}: the game holds at most 1E+300.")
            );
        });
}
