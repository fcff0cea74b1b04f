/*
 * Checks the small parts of the play data one at a time: money, ad rewards, buffs, post boxes,
 * daily gold, tutorial chapters and settings. Each test starts a game through SavedGame, with a
 * running clock only where time has to pass, then changes the data directly and reads the result.
 * Many tests record events in a list, so that the order and number of notifications are checked
 * along with the final values. Listeners are attached after the load, which keeps events from
 * loading out of those lists.
 */
using Vellmor.Headless;
using static TorvakGym.T_Currency;

namespace Vellmor.Tests;

public class SmallPartsTests
{
    [Fact]
    public void Money_keeps_its_totals_and_tells_listeners_in_order() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var money = PlayData.Money;
            List<string> heard = [];
            MoneyPlayData.OnDisplayPlusMoney += gain => heard.Add($"plus {gain.Amount}");
            MoneyPlayData.OnAddMoney += (_, amount) => heard.Add($"add {amount}");
            MoneyPlayData.OnSubtractMoney += (_, amount) => heard.Add($"subtract {amount}");
            MoneyPlayData.OnChangedMoney += (_, amount) => heard.Add($"now {amount}");
            MoneyPlayData.OnShowGetMoneyPanel += (_, amount) => heard.Add($"panel {amount}");

            money.Add(Cash, 100, with_popup: true);
            // Each payment is compared with the balance on its own: 100 and 60 both pass against
            // 100 cash, although together they come to 160.
            Assert.True(money.HasEnough([new(Cash, 100), new(Cash, 60)]));
            Assert.False(money.HasEnough([new(Cash, 1), new(Gold, 1)]));
            money.Subtract(new Payment(Cash, 30));
            // A negative amount still takes the adding path. Listeners hear plus -5 and add -5, no
            // subtract, and the balance goes from 70 to 65.
            money.Add(Cash, -5);
            Assert.Equal(
                "plus 100,add 100,now 100,panel 100,subtract 30,now 70,plus -5,add -5,now 65",
                string.Join(',', heard)
            );

            money.Add(Gold, 500);
            // Set changes the balance alone. The high record and the running total stay at 100
            // until the next Add, which lifts the record to 901 and the total to 101. The earlier
            // -30 and -5 have not lowered either figure, and the gold has not touched them.
            money.Set(Cash, 900);
            Assert.Equal((100, 100), (money.CashHighRecord, money.GetRow(Cash).CumulAmount));
            money.Add(Cash, 1);
            Assert.Equal((901, 101), (money.CashHighRecord, money.GetRow(Cash).CumulAmount));
        });

    [Fact]
    public void A_reward_needs_a_daily_count_left_and_no_cool_time() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var (gold, postBox) = (PlayData.Ad.GetRow("Shop_Gold_GoldReward"), PlayData.Ad.GetRow("PostBox"));
            // One below the daily limit is the last count that still allows a reward; the
            // increment then reaches the limit and closes it.
            gold.TodayCount = TorvakAdCatalog.Instance.Find(gold.adId)!.DailyCount - 1;
            Assert.True(gold.IsAvailable);
            gold.TodayCount++;
            Assert.False(gold.IsAvailable);

            (postBox.TodayCount, postBox.LeftCoolTime) = (1000, 1);
            Assert.False(postBox.IsAvailable);
            // Cool time stops at zero, so 1 - 90 gives 0 and not -89. The box then opens despite a
            // count of 1000, which shows that only the cool time was holding it back.
            postBox.LeftCoolTime -= 90;
            Assert.Equal((0, true), (postBox.LeftCoolTime, postBox.IsAvailable));
        });

    [Fact]
    public void A_buff_is_capped_and_only_ever_runs_down() =>
        Machine.Once(static player =>
        {
            SavedGame.Start(player);
            new StatBundle().Set(T_Stat.BuffMaxTimeLimit, 120);
            PlayData.Buff.Get(T_Buff.MoreCash).AddTime(100_000);
            SavedGame.Restore(PlayData.ConvertToParserJson());
            // The row is fetched after the restore, because the restore overwrites the play data
            // that the earlier row came from.
            var (buff, cap) = (PlayData.Buff.Get(T_Buff.MoreCash), Blackboard.Stat.Buff_MaxLeftTime);
            var (clock, now) = (TorvakTimeManager.Instance, TorvakTimeManager.NowTime);
            List<string> heard = [];
            BuffPlayRow.OnLeftTimeChanged += target => heard.Add($"{target} left {buff.LeftTime}");
            BuffPlayRow.OnActivateChanged += target => heard.Add($"{target} switched");

            // Five clock calls are traced by the expected list. A minute takes 1; five hours
            // backwards takes nothing but still reports; 3599 seconds count as 59 whole minutes,
            // giving cap - 60; two days end the buff, with the switch reported before the zero.
            // The last minute finds nothing running and reports nothing.
            clock.MinuteChangeInvoke();
            clock.SaveLoadTestInvoke(now, now.AddHours(-5));
            clock.SaveLoadTestInvoke(now, now.AddSeconds(3599));
            clock.SaveLoadTestInvoke(now, now.AddDays(2));
            clock.MinuteChangeInvoke();
            Assert.Equal(
                [$"left {cap - 1}", $"left {cap - 1}", $"left {cap - 60}", "switched", "left 0"],
                heard.Select(line => line.Replace("MoreCash ", ""))
            );
        });

    [Fact]
    public void A_post_box_lasts_three_hours() =>
        Machine.Once(static player =>
        {
            SavedGame.Start(player);
            List<PostBoxRow> removed = [];
            PostBoxRow.RemoveEvent += removed.Add;
            PlayData.Common.AddPostBoxRow(PostBox.Normal, "MONEY_CASH", 1);
            PlayData.Common.AddPostBoxRow(PostBox.Normal, "MONEY_CASH", 2);
            // Stops one second short of three hours, so the first two boxes are still there when
            // the late one is added. Two seconds later both are past their time and go, the newer
            // first, while the late box stays.
            player.Sleep(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(1));
            var late = PlayData.Common.AddPostBoxRow(PostBox.Luxury, "MONEY_GOLD", 3);
            Assert.Empty(removed);
            player.Wait(2);
            Assert.Equal([2, 1], removed.Select(box => box.Amount));
            Assert.Equal([late], PlayData.Common.PostBoxRows);
        });

    [Fact]
    public void Each_day_draws_a_gold_chain_or_none_when_no_chain_fits() =>
        Machine.Once(static player =>
        {
            SavedGame.Start(player);
            // Moves the index off zero, so that the zero found a day later must come from the
            // daily reset.
            PlayData.Common.AddDailyGoldIndex();
            player.Sleep(TimeSpan.FromDays(1));
            Assert.True(PlayData.Common is { DailyGoldIndex: 0, DailySettings.minConstructLevel: 1 });

            // With the chains for level 1 gone nothing fits the player, and the reset must log the
            // error and leave an empty id and null settings without throwing.
            DailyGoldPopupSettingsLibrary.Instance.lib.RemoveAll(chain => chain.minConstructLevel == 1);
            player.ExpectError("There is no settings match.");
            PlayData.Common.ResetDailyGold();
            Assert.True(PlayData.Common is { DailyGoldSettingsID: "", DailySettings: null });
        });

    [Fact]
    public void The_tutorial_moves_chapter_by_chapter_until_it_is_complete() =>
        Machine.Once(static player =>
        {
            SavedGame.Load();
            List<int> chapters = [];
            CommonPlayData.TutorialChangedEvent += () => chapters.Add((int)PlayData.Common.NowTutorial);
            // Eight calls raise only five events, the last with 9999, so calling past the end is
            // allowed and tells listeners nothing new. The completion line is likewise logged
            // once.
            for (var step = 0; step < 8; step++)
                PlayData.Common.SetToNextTutorial();
            Assert.Equal([5, 10, 15, 20, 9999], chapters);
            Assert.True(Blackboard.IsTutorialCompleted);
            Assert.Single(player.LogLines, line => line.Contains("tutorial_tutorial2_complete"));
        });

    [Fact]
    public void A_setting_stores_its_default_on_first_read() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var common = PlayData.Common;
            List<string> heard = [];
            CommonPlayData.SettingsValueChangeEvent += row => heard.Add(row.Value);
            // Reading a missing key stores the given default and raises the change event. The
            // later read returns the stored False over its own default and raises nothing, which
            // is why three values are heard and not four.
            Assert.Equal("True", common.GetSettingsValue("SFX_CashEarn", "True"));
            common.SetSettingsValue("SFX_CashEarn", "False");
            Assert.Equal("False", common.GetSettingsValue("SFX_CashEarn", "True"));
            common.SettingsKeyValueRows.Single().Remove();
            Assert.Equal("Again", common.GetSettingsValue("SFX_CashEarn", "Again"));
            Assert.Equal(["True", "False", "Again"], heard);
        });
}
