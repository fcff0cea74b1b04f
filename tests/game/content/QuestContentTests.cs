namespace Vellmor.Tests;

public class QuestContentTests : ContentTest
{
    static IEnumerable<QuestData> Quests(T_QuestType type) => Lib.Quest.DB.Where(quest => quest.QuestType == type);

    static int Need(QuestData quest, int level) => (int)quest.NeedCountForm.Get(level);

    [Fact]
    public void Daily_quests_can_all_be_finished()
    {
        Assert.Equal(
            ["10101", "10501", "10502", "11001", "11002", "11003", "19901"],
            Quests(T_QuestType.Daily).Select(quest => quest.Target)
        );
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
        Every(loops, quest => Enumerable.Range(1, 1000).All(level => Need(quest, level + 1) > Need(quest, level)));
    }

    [Fact]
    public void Every_kind_of_guide_quest_has_a_goal()
    {
        Assert.Equal(Enum.GetValues<T_GuideQuest>()[1..], Lib.GuideQuest.DB.Select(quest => quest.Target));
        Every(Lib.GuideQuest.DB, quest => Enumerable.Range(1, 200).All(level => quest.MissionForm.Get(level) >= 1));
    }
}
