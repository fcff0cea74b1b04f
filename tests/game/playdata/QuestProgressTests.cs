/*
 * Checks quest progress in the live game data: when a quest counts as completed, what a listener
 * sees as a guide quest changes, and which guide quests can be drawn. Each test runs in a game of
 * its own through Machine.Once, and all but the drawing test load a save first.
 */
using Vellmor.Headless;
using static TorvakGym.T_GuideQuest;

namespace Vellmor.Tests;

public class QuestProgressTests
{
    [Fact]
    public void A_claim_ends_a_daily_quest_and_moves_a_loop_quests_goal() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var quests = PlayData.Quest;
            var (daily, loop) = ((DailyQuestPlayRow)quests.GetRow("10501"), quests.GetRow("20501"));
            daily.AddCount(daily.NeedCount);
            loop.AddCount(loop.NeedCount - 1);
            // Daily stands at its goal and loop one short of it, so only daily waits to be
            // claimed.
            Assert.Equal((true, false), Waiting());
            daily.SetTerminate(true);
            loop.AddCount(1);
            Assert.Equal((false, true), Waiting());
            loop.AddClearLevel(1);
            Assert.False(quests.IsThereCompleted());

            (bool, bool) Waiting() =>
                (quests.IsThereCompleted(T_QuestType.Daily), quests.IsThereCompleted(T_QuestType.Loop));
        });

    [Fact]
    public void A_new_guide_quest_is_whole_by_the_time_it_is_announced() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var guide = PlayData.GuideQuest;
            guide.AddCount(3);
            // Stays null if the event is never raised, so the assertion also fails on a missing
            // announcement.
            object? seen = null;
            GuideQuestPlayData.GuideQuestChangeEvent += () =>
                seen = (
                    guide.NowGuideQuest,
                    guide.NowCount,
                    guide.GetRow(CashAmount).Goal,
                    guide.GetRow(CashAmount).IsCustom
                );
            guide.SetGuideQuest(CashAmount, 100, custom: true);
            Assert.Equal((CashAmount, 0, 100d, true), seen);
        });

    [Theory]
    [InlineData(Preset.New, "SweatPickup MemberLevelUp")]
    [InlineData(Preset.Mid, "CashAmount SweatPickup Construct Remodeling FacilityInstall MemberLevelUp")]
    [InlineData(Preset.Full, "CashAmount SweatPickup Construct Remodeling")]
    public void Only_guide_quests_within_sight_are_drawn(Preset preset, string expected) =>
        Machine.Once((preset: (int)preset, expected), static (player, test) =>
        {
            player.LoadPreset((Preset)test.preset);
            // Draws are random, so 200 are taken: with six equally likely kinds, the chance of
            // missing a given one is (5/6)^200, under 1 in 10^15. The expected names follow the
            // order of the values, not the alphabet.
            var drawn = Enumerable.Range(0, 200).Select(_ => Data.Lib.GuideQuest.PickAvailableQuest());
            Assert.Equal(test.expected, string.Join(' ', drawn.Distinct().Order()));
        });
}
