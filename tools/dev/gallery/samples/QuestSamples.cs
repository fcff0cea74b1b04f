/*
 * Photographs the quest lists, the guide quest, the daily gifts and the reward for time away. Most
 * samples start a game from the mid preset, write the progress they need straight into PlayData,
 * then work the screens as a player would. GuideQuestInTutorial starts no game and puts the panel
 * alone on a workbench. The shots of one sample build on each other, so the order of its steps
 * matters.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

static class QuestSamples
{
    [Sample]
    static void Quests(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        // The counts go in before the popup opens, so its first shot already shows them.
        foreach (
            var (id, count) in new[] { ("10501", 340), ("11001", 100), ("11002", 3), ("20501", 127), ("21501", 8) }
        )
            PlayData.Quest.GetRow(id).SetCount(count);
        ((DailyQuestPlayRow)PlayData.Quest.GetRow("11002")).SetTerminate(true);
        var popup = TorvakUIManager.OpenPopup(QuestPopup.Key)!;
        studio.Take("quests-daily", after: 1);
        popup.Object.InChildren<ScrollView>()!.Offset = 400;
        studio.Take("quests-daily-end");
        player.Tap(popup.Object.AllInChildren<TorvakTabButton>()[1]);
        studio.Take("quests-loop", after: 1);
        foreach (var (id, level) in new[] { ("20501", 50), ("20502", 20), ("21001", 12), ("21501", 600) })
            PlayData.Quest.GetRow(id).SetClearLevel(level);
        popup.Object.InChildren<ScrollView>()!.Offset = 400;
        studio.Take("quests-loop-late");
    }

    [Sample]
    static void GuideQuests(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        // Puts each guide quest in the table on screen in turn to gather text faults, without a
        // photograph. The faults are a set, so one that comes back with another quest is kept
        // once.
        foreach (var quest in Data.Lib.GuideQuest.DB)
        {
            PlayData.GuideQuest.SetGuideQuest(
                quest.Target,
                quest.Target == T_GuideQuest.CashAmount ? 4e15 : 250,
                custom: true
            );
            // A frame has to pass after the quest is set, or TextFaults would read the text of the
            // quest before it.
            player.Step();
            studio.Faults.UnionWith(player.TextFaults());
        }
        PlayData.GuideQuest.SetGuideQuest(T_GuideQuest.Construct, 200, custom: true);
        studio.Take("guide-quest", after: 1);
        MenuPanelTabButton.ForceClick(T_MenuPanelTab.Member);
        PlayData.GuideQuest.SetGuideQuest(T_GuideQuest.Construct, 100, custom: true);
        studio.Take("guide-quest-menu", after: 1.2f);
    }

    [Sample]
    static void GuideQuestInTutorial(Studio studio)
    {
        var player = studio.Player;
        var page = player.OpenWorkbench();
        // No game is started here, so the sample adds the manager itself, before the quest is set
        // and the panel is made.
        Scene.Add(new GuideQuestManager());
        PlayData.GuideQuest.SetGuideQuest(T_GuideQuest.Construct, 1, custom: true);
        page.Holding(new MainGuideQuestPanel());
        studio.Take("guide-quest-tutorial", after: 0.5f);
    }

    [Sample]
    static void DailyGifts(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        player.Tap(player.Find<DailyRewardPopupButton>());
        studio.Take("daily-gifts", after: 1.5f);
        player.Tap(player.Find<AdRewardButton>());
        studio.Take("daily-gifts-waiting", after: 3);
    }

    [Sample]
    static void WelcomeBack(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        PlayData.Buff.Get(T_Buff.MoreCash).AddTime(45);
        player.Sleep(TimeSpan.FromMinutes(135));
        studio.Take("offline-counting", after: 1.5f);
        // The waits add up: this shot comes 4.5 seconds after the sleep, the one above after 1.5,
        // while the amount still counts.
        studio.Take("offline", after: 3);
    }
}
