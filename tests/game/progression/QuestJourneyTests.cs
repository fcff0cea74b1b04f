using Vellmor.Headless;

namespace Vellmor.Tests;

public class QuestJourneyTests
{
    static double Gold => PlayData.Money.Get(T_Currency.Gold);

    [Fact]
    public void A_daily_quest_counts_to_its_goal_pays_once_and_resets_at_midnight()
    {
        using var machine = new Machine { Now = new(2031, 3, 12, 23, 58, 0, TimeSpan.Zero) };
        machine.Play(static player =>
        {
            player.StartGame(Preset.Mid);
            var (gifts, dot, gold) = (PlayData.Quest.GetRow("11003"), player.Find<TodoNotifier_Quest>(), Gold);
            Assert.False(dot.IsLit);
            for (var i = 0; i < gifts.NeedCount + 2; i++)
                TorvakAdManager.Instance.ShowAd(null);
            Assert.Equal((gifts.NeedCount, true), (gifts.NowCount, dot.IsLit));

            player.Tap(dot);
            player.Tap(ButtonOf(player, "19901"));
            Assert.Equal(gold, Gold);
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
            Assert.True(gifts.IsTerminated);

            player.FrameSeconds = 0.1f;
            player.WaitUntil(() => !gifts.IsTerminated, 130);
            Assert.Equal(new DateTime(2031, 3, 13), TorvakTimeManager.NowTime, TimeSpan.FromSeconds(1));
            Assert.Equal((0, 0), (gifts.NowCount, PlayData.Quest.GetRow("10101").NowCount));

            player.Wait(30.5f);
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

            player.Tap("Get(2)");
            player.Tap(ButtonOf(player, "20501"));
            player.Tap(ButtonOf(player, "20501"));
            var row = PlayData.Quest.GetRow("20501");
            Assert.Equal((23, 3), (row.NowCount, row.ClearLevel));
            Assert.Equal(bars + 2 * row.TargetData.Reward_Value, PlayData.Money.Get(T_Currency.GoldBar));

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

            guide.SetGuideQuest(T_GuideQuest.MemberLevelUp, 2, custom: false);
            player.Tap("Members");
            PlayData.Member.GetRow(T_Member.Dove).AddLevel(1);
            player.Wait(0.5f);
            Assert.Contains("1 / 2", player.Texts);
            PlayData.Member.GetRow(T_Member.Horse).AddLevel(1);
            player.Tap(player.Find<MenuGuideQuestPanel>());
            Assert.Equal((gold + 20, 2), (Gold, guide.GetRow(T_GuideQuest.MemberLevelUp).Level));

            guide.SetGuideQuest(T_GuideQuest.SweatPickup, 5, custom: true);
            PlayData.Member.GetRow(T_Member.Horse).AddLevel(1);
            Assert.Equal(0, guide.NowCount);
        });

    static SceneObject ButtonOf(Player player, string questId) =>
        player.Find<QuestSlot>(slot => slot.Target == questId).Object.Require<QuestSlotStructure>()._RewardButtonObject;

    static IEnumerable<string> ListedQuests(Player player) =>
        player.Find<QuestTabCanvas>().Object.AllInChildren<QuestSlot>().Select(slot => slot.Target);
}
