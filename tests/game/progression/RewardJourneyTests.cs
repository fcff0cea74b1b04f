/*
 * Checks that rewards tied to time are paid in the right amount and exactly once: the daily gold
 * chain, the pay for time asleep and the pay for time with the game closed. Payments are caught
 * through the money events and compared with the current income per second, multiplied by the
 * time. Where the game is closed or killed, one Machine is played several times so that the save
 * and clock carry over. The lambdas are static and cannot capture, so values travel between
 * sessions as arguments and return values.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class RewardJourneyTests
{
    [Fact]
    public void The_daily_chain_pays_link_by_link_and_comes_back_tomorrow() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (entry, links) = (player.Find<DailyRewardPopupButton>(), PlayData.Common.DailySettings!.settings);
            List<(T_Currency, double)> paid = [];
            MoneyPlayData.OnShowGetMoneyPanel += (currency, amount) => paid.Add((currency, amount));
            player.Tap(entry);

            foreach (var (index, link) in links.Index())
            {
                player.Wait(0.5f);
                // Claimed links leave the popup. With three links, the second round shows two
                // slots and the text 1/3.
                Assert.Equal(links.Count - index, Scene.FindAll<DailyGoldSlot>().Count);
                Assert.Contains($"{index}/{links.Count}", player.Texts);
                paid.Clear();
                // The first link is free at once. Each later one must refuse a tap until its wait
                // is over, and 245 seconds are enough for that.
                if (index > 0)
                {
                    player.Tap(player.Find<AdRewardButton>());
                    Assert.Empty(paid);
                    player.Sleep(TimeSpan.FromSeconds(245));
                }
                // Cash and sweat links are given in hours of income, so an amount of 2 pays 7200
                // seconds' worth; other currencies pay the plain number. It is worked out just
                // before the tap because income can change during the wait.
                var amount = link.currency switch
                {
                    T_Currency.Cash => Blackboard.Stat.TotalCashPerSecond * 3600 * link.amount,
                    T_Currency.Sweat => Blackboard.Stat.TotalSweatPerSecond * 3600 * link.amount,
                    _ => link.amount,
                };
                player.Tap(player.Find<AdRewardButton>());
                Assert.Equal([(link.currency, Math.Truncate(amount))], paid);
            }

            // The popup closes by itself after the last link and its button hides. A day later the
            // button is back and the chain starts at 0.
            player.WaitUntil(() => TorvakPopup.CurrentPopup == null, 1);
            Assert.False(entry.Object.Active);
            player.Sleep(TimeSpan.FromDays(1));
            Assert.Equal((true, 0), (entry.Object.Active, PlayData.Common.DailyGoldIndex));
        });

    [Fact]
    public void Sleep_pays_for_buffed_and_plain_minutes_and_can_be_doubled_once() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            // A sleep of 298 seconds is too short to bring up the popup.
            player.Sleep(TimeSpan.FromSeconds(298));
            Assert.Null(TorvakPopup.CurrentPopup);

            var (cash, sweat) = (Blackboard.Stat.TotalCashPerSecond * 60, Blackboard.Stat.TotalSweatPerSecond * 60);
            PlayData.Buff.Get(T_Buff.MoreCash).AddTime(30);
            PlayData.Buff.Get(T_Buff.SweatAutoPickup).AddTime(20);
            // Only payments above ten minutes of income are kept, which leaves out what members
            // earn in the meantime.
            var cashPaid = Payments(T_Currency.Cash, above: cash * 10);
            var sweatPaid = Payments(T_Currency.Sweat, above: sweat * 10);
            player.Sleep(TimeSpan.FromMinutes(90));
            player.Wait(3.5f);

            // Ninety minutes split into 30 with the cash buff and 60 without. For sweat it is 20
            // doubled minutes and 70 plain ones, 110 in all. Dividing by the income of one minute
            // gives these figures directly.
            Assert.Equal(30 * Blackboard.Stat.Buff_MoreCashPercentage + 60, Assert.Single(cashPaid) / cash, 6);
            Assert.Equal(20 * 2 + 70, Assert.Single(sweatPaid) / sweat, 6);
            Assert.Superset(
                new HashSet<string> { "1h 30m", "Boosted for 30m", "Boosted for 20m" },
                player.Texts.ToHashSet()
            );

            // The second tap must not double again: the list ends with two equal payments, the
            // base and one more like it.
            player.Tap("Double it!");
            player.Tap("Double it!");
            player.Tap("Nice!");
            player.WaitUntil(() => TorvakPopup.CurrentPopup == null, 1);
            Assert.Equal([cashPaid[0], cashPaid[0]], cashPaid);
            Assert.Equal([sweatPaid[0], sweatPaid[0]], sweatPaid);
        });

    [Fact]
    public void More_than_a_day_away_is_shown_in_total_hours() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            // The limit is raised above the 1500 minutes slept, or the time would be capped before
            // it was shown. 1500 / 60 gives the 25 hours, with no days split off.
            new StatBundle().Set(T_Stat.ReconnectMaxTime, 2000);
            player.Step();
            player.Sleep(TimeSpan.FromMinutes(1500));
            player.Wait(2);
            Assert.Contains("25h", player.Texts);
        });

    [Theory]
    [InlineData("escape")]
    [InlineData("swept away")]
    [InlineData("quit")]
    public void Time_with_the_game_closed_is_capped_and_paid_once_however_soon_the_popup_goes(string way)
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            player.StartGame(Preset.Mid);
            player.Wait(1);
        });
        // Three days are 4320 minutes, and only the minutes up to the reconnect limit are due.
        machine.Now += TimeSpan.FromDays(3);
        var expected = machine.Play(way, static (player, way) =>
        {
            player.StartGame();
            player.WaitFor<ReconnectRewardPopup>(1);
            var due = Blackboard.Stat.TotalCashPerSecond * 60 * (int)Blackboard.Stat.ReconnectMaxTimeMinute;
            var (before, paid) = (PlayData.Money.Get(T_Currency.Cash), Payments(T_Currency.Cash, above: due / 10));
            if (way == "escape")
                player.PressEscape();
            else if (way == "swept away")
                TorvakPopup.CloseAll();
            // Quitting gives the popup no time to finish, yet the payment must already be heard
            // when control returns. The other two ways get four seconds, in which a second payment
            // would show.
            if (way == "quit")
                player.Quit();
            else
                player.Wait(4);
            Assert.Equal(1, Assert.Single(paid) / due, 9);
            return before + due;
        });
        machine.Play(expected, static (player, expected) =>
        {
            player.StartGame();
            // A third start finds no popup. The money must match what was due, with up to 1% on
            // top for income earned since.
            Assert.Null(Scene.Find<ReconnectRewardPopup>());
            Assert.InRange(PlayData.Money.Get(T_Currency.Cash) / expected, 0.999999, 1.01);
        });
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void A_sleep_is_paid_once_however_the_game_ends_after_it(float secondsAwake, bool crashes)
    {
        using var machine = new Machine();
        var (before, due) = machine.Play((secondsAwake, crashes), static (player, ending) =>
        {
            player.StartGame(Preset.Mid);
            player.Wait(1);
            var account = (PlayData.Money.Get(T_Currency.Cash), Blackboard.Stat.TotalCashPerSecond * 3600);
            player.Sleep(TimeSpan.FromHours(1));
            player.Wait(ending.secondsAwake);
            // Disposing of the player here cuts the session off before the function returns;
            // otherwise the session ends in the usual way.
            if (ending.crashes)
                player.Dispose();
            return account;
        });
        var after = machine.Play(static player =>
        {
            player.StartGame();
            player.Wait(4);
            return PlayData.Money.Get(T_Currency.Cash);
        });
        // The ratio is near 1 when the hour is paid once. It would be near 0 if the pay were lost
        // and near 2 if it came again after the restart.
        Assert.InRange((after - before) / due, 0.999, 1.01);
    }

    // A lesson holds saving off until it ends, so a game killed while one waits comes back to the save from before it:
    // the time since then must be paid as time away, once, and make up for the income that was not saved.
    [Fact]
    public void A_game_killed_while_a_lesson_waits_gets_that_time_back_once()
    {
        using var machine = new Machine();
        machine.Write(Preset.Early);
        var (atKill, rate) = machine.Play(static player =>
        {
            player.FrameSeconds = 0.05f;
            player.StartGame();
            var pupil = new Pupil(player);
            pupil.PlayMiniTutorial();
            player.Wait(0.5f);
            player.Tap(Scene.Find<MiniTutorialSlot>()!.Object.InChildren<Button>()!);
            // Plays on until the hand appears, the point at which the lesson waits for the player.
            // Longer frames then carry the game through 19 minutes.
            pupil.PlayUntil(() => Scene.Find<GuidePointerEntity>() != null);
            player.FrameSeconds = 0.25f;
            player.Wait(19 * 60);
            // Confirms that saving really is held off; otherwise the rest would test an ordinary
            // restart.
            Assert.True(DialoguePanel.IsPlaying && !PlayData.AvailableToSave);
            var account = (PlayData.Money.Get(T_Currency.Cash), Blackboard.Stat.TotalCashPerSecond);
            player.Dispose();
            return account;
        });
        machine.Now += TimeSpan.FromMinutes(1);
        var (after, texts) = machine.Play(static player =>
        {
            player.StartGame();
            player.WaitFor<ReconnectRewardPopup>(1);
            player.Wait(4);
            return (PlayData.Money.Get(T_Currency.Cash), player.Texts.ToList());
        });
        Assert.Contains("20m", texts);
        // The 19 unsaved minutes and the one with the game closed make the 20 shown. Paying them
        // brings the money back to at least what it was at the kill, and to no more than two
        // minutes of income above it. A second payment would go far beyond that.
        Assert.InRange(after - atKill, 0, rate * 120);
    }

    [Fact]
    public void Hours_of_income_follow_the_income() =>
        Machine.Once(static player =>
        {
            player.LoadPreset(Preset.Mid);
            var label = player
                .OpenWorkbench()
                .AddChild(new Label().With(new AmountByTimeText(AmountByTimeText.RewardType.Cash, 2)));
            player.Step();
            // The buff raises the income after the label has been drawn, and no frame passes
            // before the check, so the label has to react to the change itself.
            PlayData.Buff.Get(T_Buff.MoreCash).AddTime(5);
            Assert.Equal(
                Math.Truncate(Blackboard.Stat.TotalCashPerSecond * 7200).ToShortUnitString(Language.English),
                label.Text
            );
        });

    /// <summary>Collects the payments from now on that are too large to be a member's.</summary>
    static List<double> Payments(T_Currency of, double above)
    {
        List<double> paid = [];
        MoneyPlayData.OnAddMoney += (currency, amount) =>
        {
            // The list goes on filling after it is returned, so callers read it after the sleep or
            // tap they are testing.
            if (currency == of && amount > above)
                paid.Add(amount);
        };
        return paid;
    }
}
