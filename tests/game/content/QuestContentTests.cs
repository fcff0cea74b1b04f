/*
 * Checks the tables of daily, loop and guide quests and the chains of daily gold offers for goals
 * that can be met and rewards that are worth something. Quests picks the rows of one type and Need
 * works out what a quest asks for at a level; the tests build their rules on these two. The lists
 * of ids are exact, so adding, removing or reordering a daily or loop quest means changing them
 * here.
 */
namespace Vellmor.Tests;

public class QuestContentTests : ContentTest
{
    static IEnumerable<QuestData> Quests(T_QuestType type) => Lib.Quest.DB.Where(quest => quest.QuestType == type);

    /// <summary>
    /// The cast drops any fraction, so the rules judge whole counts.
    /// </summary>
    static int Need(QuestData quest, int level) => (int)quest.NeedCountForm.Get(level);

    [Fact]
    public void Daily_quests_can_all_be_finished()
    {
        Assert.Equal(
            ["10101", "10501", "10502", "11001", "11002", "11003", "19901"],
            Quests(T_QuestType.Daily).Select(quest => quest.Target)
        );
        // Covers the whole quest table, not just the daily quests.
        Every(Lib.Quest.DB, quest => Need(quest, 1) > 0 && quest.Reward_Value > 0);
        Assert.InRange(Need(Lib.Quest.Get("10101"), 1), 1, 6);
    }

    [Fact]
    public void Loop_quests_pay_gold_bars_and_always_ask_for_more()
    {
        var loops = Quests(T_QuestType.Loop).ToList();
        Assert.Equal(
            ["20501", "20502", "20503", "21001", "21501", "21502", "23001", "23002"],
            loops.Select(quest => quest.Target)
        );
        Every(loops, quest => quest.Reward_Type == T_Currency.GoldBar);
        // Growth must survive the cast in Need: a form going from 7.2 to 7.9 asks for 7 twice and
        // fails.
        Every(loops, quest => Enumerable.Range(1, 1000).All(level => Need(quest, level + 1) > Need(quest, level)));
    }

    [Fact]
    public void Loop_quests_with_an_end_start_before_it()
    {
        (string Id, int Limit)[] ends =
        [
            ("20501", Lib.ConstructLevel.DB.Count - 1),
            ("20502", Lib.Construct.DB.Count - 1),
            ("20503", Lib.Remodeling.DB.Count - 1),
            ("21001", Lib.Facility.DB.Count),
            ("21502", Lib.Member.DB.Count),
        ];
        // The first goal must lie strictly below the limit: with a limit of 8, a goal of 7 passes
        // and 8 fails.
        Every(ends, end => Need(Lib.Quest.Get(end.Id), 1) < end.Limit);
    }

    [Fact]
    public void Every_construct_level_has_a_daily_chain()
    {
        var chains = DailyGoldPopupSettingsLibrary.Instance.lib;
        Assert.Distinct(chains.Select(chain => chain.id));
        // Ranges include both ends and may overlap, but a level between two ranges fails.
        Every(Lib.ConstructLevel.DB, level =>
            chains.Exists(chain => chain.minConstructLevel <= level.Target && level.Target <= chain.maxConstructLevel)
        );
        // Cash and sweat are paid in hours of income.
        Every(chains, chain =>
            chain.settings.All(link => link is { currency: T_Currency.Gold, amount: > 0 } or { amount: > 0 and < 24 })
        );
        // Luck picks the day's chain, but not what it is worth.
        Every(chains.GroupBy(chain => (chain.minConstructLevel, chain.maxConstructLevel)), alike =>
            alike.Select(Worth).Distinct().Count() == 1
        );

        // Adds up the amounts per currency in a fixed order, so chains that spread the same totals
        // differently compare equal: gold 5, cash 2, gold 3 reads the same as gold 8, cash 2.
        static string Worth(DailyGoldPopupSettings chain) =>
            string.Join(
                " ",
                chain
                    .settings.GroupBy(link => link.currency)
                    .OrderBy(hours => hours.Key)
                    .Select(hours => hours.Sum(link => link.amount))
            );
    }

    [Fact]
    public void Every_kind_of_guide_quest_has_a_goal()
    {
        Assert.Equal(Enum.GetValues<T_GuideQuest>()[1..], Lib.GuideQuest.DB.Select(quest => quest.Target));
        Every(Lib.GuideQuest.DB, quest => Enumerable.Range(1, 200).All(level => quest.MissionForm.Get(level) >= 1));
    }
}
