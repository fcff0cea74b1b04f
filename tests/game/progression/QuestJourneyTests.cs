/*
 * Follows quests from the deed that counts to the reward that is paid, for daily, loop and guide
 * quests. Most steps go through the real screens: a notifier opens the list, a slot's button
 * claims, and the money and rows are read back from the play data. Tests that cross midnight or a
 * closed game play twice on one Machine, which keeps the save and the clock between sessions.
 * Quests are addressed by id, and two helpers at the end find their buttons and read their order
 * in the list.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class QuestJourneyTests
{
    static double Gold => PlayData.Money.Get(T_Currency.Gold);

    [Fact]
    public void A_daily_quest_counts_to_its_goal_pays_once_and_resets_at_midnight()
    {
        // Two minutes before midnight leaves time to claim in the first session and lets the
        // second one see the day change while it is running.
        using var machine = new Machine { Now = new(2031, 3, 12, 23, 58, 0, TimeSpan.Zero) };
        machine.Play(static player =>
        {
            player.StartGame(Preset.Mid);
            var (gifts, dot, gold) = (PlayData.Quest.GetRow("11003"), player.Find<TodoNotifier_Quest>(), Gold);
            Assert.False(dot.IsLit);
            // Two ads more than needed are shown, and the count must still stop at the goal.
            for (var i = 0; i < gifts.NeedCount + 2; i++)
                TorvakAdManager.Instance.ShowAd(null);
            Assert.Equal((gifts.NeedCount, true), (gifts.NowCount, dot.IsLit));

            player.Tap(dot);
            // This quest is not finished, so tapping its button must pay nothing.
            player.Tap(ButtonOf(player, "19901"));
            Assert.Equal(gold, Gold);
            // A quest ready to claim is listed first and a claimed one last. The claim also counts
            // one towards quest 10101.
            Assert.Equal("11003", ListedQuests(player).First());
            player.Tap(ButtonOf(player, "11003"));

            Assert.Equal(gold + gifts.TargetData.Reward_Value, Gold);
            Assert.Equal("11003", ListedQuests(player).Last());
            Assert.False(ButtonOf(player, "11003").Active);
            Assert.Equal((1, false), (PlayData.Quest.GetRow("10101").NowCount, dot.IsLit));
        });
        machine.Play(static player =>
        {
            player.StartGame();
            var gifts = (DailyQuestPlayRow)PlayData.Quest.GetRow("11003");
            // The claim has to survive the restart, or the same quest could be paid twice in a
            // day.
            Assert.True(gifts.IsTerminated);

            player.FrameSeconds = 0.1f;
            // Midnight is less than 120 seconds away; the limit of 130 leaves a margin. The reset
            // comes from the running clock, without a restart.
            player.WaitUntil(() => !gifts.IsTerminated, 130);
            Assert.Equal(new DateTime(2031, 3, 13), TorvakTimeManager.NowTime, TimeSpan.FromSeconds(1));
            Assert.Equal((0, 0), (gifts.NowCount, PlayData.Quest.GetRow("10101").NowCount));

            player.Wait(30.5f);
            // Half a second over 30 still gives 30, because this quest counts whole seconds since
            // the reset.
            Assert.Equal(30, PlayData.Quest.GetRow("19901").NowCount);
            Assert.InRange(PlayData.Quest.GetRow("10501").NowCount, 5, 200);
        });
    }

    [Fact]
    public void A_loop_quest_pays_each_goal_passed_and_ends_at_its_limit() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var bars = PlayData.Money.Get(T_Currency.GoldBar);
            for (var i = 0; i < 23; i++)
                PlayData.Building.AddConstructLevel();
            player.Tap(player.Find<TodoNotifier_Quest>());
            Assert.Equal(
                (false, true),
                (player.Find<TodoNotifier_DailyQuest>().IsLit, player.Find<TodoNotifier_LoopQuest>().IsLit)
            );
            player.Tap("Milestones");

            player.Tap("Claim <size=34>(2)</size>");
            // Two goals have been passed, and three taps are made in all. The reward must come
            // exactly twice and the clear level end at 3, so the spare tap pays nothing.
            player.Tap(ButtonOf(player, "20501"));
            player.Tap(ButtonOf(player, "20501"));
            var row = PlayData.Quest.GetRow("20501");
            Assert.Equal((23, 3), (row.NowCount, row.ClearLevel));
            Assert.Equal(bars + 2 * row.TargetData.Reward_Value, PlayData.Money.Get(T_Currency.GoldBar));

            // Puts the row past its limit. The button must stay off and the text remain at 600,
            // not go on to a further goal.
            row.SetClearLevel(61);
            Assert.False(ButtonOf(player, "20501").Active);
            Assert.Contains("Build 600 times", player.Texts);
        });

    [Fact]
    public void A_guide_quest_gives_a_tip_then_pays_and_makes_way_for_the_next() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (guide, gold) = (PlayData.GuideQuest, Gold);
            guide.SetGuideQuest(T_GuideQuest.GuideQuestStart, 1, custom: true);

            player.Tap(player.Find<MainGuideQuestPanel>());
            player.WaitFor<TipPopup>();
            // The first tap only opens the tip. The money has to wait until the tip is closed and
            // the panel is tapped again.
            Assert.Equal(gold, Gold);
            player.Tap("OK");
            player.Wait(1);
            player.Tap(player.Find<MainGuideQuestPanel>());
            Assert.Equal(gold + 10, Gold);
            Assert.Equal(1, guide.GetRow(T_GuideQuest.GuideQuestStart).Level);
            var next = GuideQuestManager.Instance.NowQuest!;
            Assert.Equal(
                (guide.NowGuideQuest, next.TargetData.MissionForm.Get(1), 0),
                (next.Target, next.Goal, guide.NowCount)
            );

            // The two levels are given to different members, and the quest counts them together: 1
            // / 2 after the first, ready to claim after the second.
            guide.SetGuideQuest(T_GuideQuest.MemberLevelUp, 2, custom: false);
            player.Tap("Members");
            PlayData.Member.GetRow(T_Member.Dove).AddLevel(1);
            player.Wait(0.5f);
            Assert.Contains("1 / 2", player.Texts);
            PlayData.Member.GetRow(T_Member.Horse).AddLevel(1);
            player.Tap(player.Find<MenuGuideQuestPanel>());
            Assert.Equal((gold + 20, 2), (Gold, guide.GetRow(T_GuideQuest.MemberLevelUp).Level));

            guide.SetGuideQuest(T_GuideQuest.SweatPickup, 5, custom: true);
            // A level gained is no sweat picked up, so the count of the current quest must stay at
            // 0.
            PlayData.Member.GetRow(T_Member.Horse).AddLevel(1);
            Assert.Equal(0, guide.NowCount);
        });

    [Fact]
    public void Daily_quests_and_gifts_start_afresh_after_a_night_with_the_game_closed()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            player.StartGame(Preset.Mid);
            PlayData.Quest.GetRow("11002").SetCount(3);
            ((DailyQuestPlayRow)PlayData.Quest.GetRow("11002")).SetTerminate(true);
            // This quest is the counterexample: it is not a daily one, so its count of 4 must
            // outlast the night that clears the others.
            PlayData.Quest.GetRow("23001").SetCount(4);
            PlayData.Common.AddDailyGoldIndex();
            player.Step();
        });
        machine.Now += TimeSpan.FromDays(1);
        machine.Play(static player =>
        {
            player.StartGame();
            player.Step();
            var trucks = (DailyQuestPlayRow)PlayData.Quest.GetRow("11002");
            Assert.Equal((0, false, 0), (trucks.NowCount, trucks.IsTerminated, PlayData.Common.DailyGoldIndex));
            Assert.Equal(4, PlayData.Quest.GetRow("23001").NowCount);
        });
    }

    [Fact]
    public void Each_deed_counts_once_for_its_quest_and_moves_its_guide_quest() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var dove = PlayData.Member.GetRow(T_Member.Dove);
            // Sweat can only be picked up once it lies on the ground, so the test waits up to 60
            // seconds for a drop that does.
            player.WaitUntil(() => Scene.FindAll<SweatEntity>().Exists(drop => drop.IsLying), 60);
            Counts("11001", T_GuideQuest.SweatPickup, player.Find<SweatEntity>(drop => drop.IsLying).DoClick);

            player.TapKeyed("SHOPTAB", "SHOPTAB_MARKETTAB");
            Counts("23001", null, TapOffer<MarketSlot>);
            player.TapKeyed("SHOPTAB_MONEYTAB");
            Counts("23002", T_GuideQuest.CashAmount, TapOffer<CashAdSlot>);
            Counts("23002", null, Buy<CashPurchaseSlot>);
            Counts("23002", null, Buy<SweatPurchaseSlot>);
            Counts("11003", null, TapOffer<SweatAdSlot>);

            Counts("21501", T_GuideQuest.MemberLevelUp, () => dove.AddLevel(1));
            Counts(null, T_GuideQuest.BodyLevelUp, () => dove.AddBodyLevel(1));
            Counts("20501", T_GuideQuest.Construct, PlayData.Building.AddConstructLevel);
            Counts("20502", null, PlayData.Building.AddBuildingSlot);
            Counts("21502", null, () => PlayData.Member.AddNewMember());
            Counts("20503", T_GuideQuest.Remodeling, () => PlayData.Building.SetRemodelingLevel(3));
            Counts("21001", T_GuideQuest.FacilityInstall, () =>
                PlayData.Facility.Rows.First(row => !row.IsAcquired).SetAcquired(true)
            );
            TruckCreator.Instance.SpawnTruck(100, Blackboard.TruckSpeed, 0);
            Counts("11002", null, player.Find<CashTruckEntity>().Catch);

            void Counts(string? questId, T_GuideQuest? guide, Action deed)
            {
                // A goal of 1e30 cannot be reached, so the deed never completes the guide quest
                // and progress can be compared before and after. Without a guide given, the
                // starting one is set and must not move.
                PlayData.GuideQuest.SetGuideQuest(guide ?? T_GuideQuest.GuideQuestStart, 1e30, custom: true);
                var (row, goal) = (questId == null ? null : PlayData.Quest.GetRow(questId), GuideQuestPanel.NowQuest!);
                var (count, progress) = (row?.NowCount, goal.Now);
                deed();
                // With a null id the count is null, and null + 1 is null again, so that part
                // passes and only the guide is tested. The id stands on both sides just to name
                // the deed in a failure.
                Assert.Equal((questId, count + 1, guide != null), (questId, row?.NowCount, goal.Now > progress));
            }

            void TapOffer<T>()
                where T : Component => player.Tap(player.Find<T>().Object.InChildren<Button>()!);

            void Buy<T>()
                where T : Component
            {
                TapOffer<T>();
                player.Tap("Yes");
                player.Wait(0.5f);
            }
        });

    static SceneObject ButtonOf(Player player, string questId) =>
        player.Find<QuestSlot>(slot => slot.Target == questId).Object.Require<QuestSlotStructure>()._RewardButtonObject;

    static IEnumerable<string> ListedQuests(Player player) =>
        player.Find<QuestTabCanvas>().Object.AllInChildren<QuestSlot>().Select(slot => slot.Target);
}
