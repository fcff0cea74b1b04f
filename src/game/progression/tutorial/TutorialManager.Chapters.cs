/*
 * Drives the main tutorial as a loop over the saved chapter. BeginNowTutorial plays the dialogue
 * for NowTutorial, whose closing callback sets a guide quest; clearing that quest moves the saved
 * chapter on, saves and calls BeginNowTutorial again. The End chapter sets no quest, so there the
 * loop stops and the caller's callback runs.
 */
namespace TorvakGym;

// A chapter is a dialogue and then a guide quest. Taking the quest's reward saves the game and begins the next.
public sealed partial class TutorialManager
{
    internal const string QuestPanels = "GUIDEQUEST";

    Action? _tutorialCompleteCallback;

    public void StartTutorial(Action? tutorialCompleteCallback)
    {
        _tutorialCompleteCallback = tutorialCompleteCallback;
        BeginNowTutorial();
    }

    public void BeginNowTutorial()
    {
        // The saved chapter does not change until its quest is cleared, so a call before then
        // replays the same dialogue from its first line.
        switch (PlayData.Common.NowTutorial)
        {
            case Tutorial.Tutorial1:
                Play(TutorialChapters.Arrival, () => SetQuest(T_GuideQuest.CashAmount, 100));
                break;
            case Tutorial.Tutorial2:
                Play(TutorialChapters.FirstEquipment, () => SetQuest(T_GuideQuest.SweatPickup, 1));
                break;
            case Tutorial.Tutorial3:
                Play(TutorialChapters.Growing, () =>
                {
                    // Added as a child so that HandleQuestCleared can find it and remove it with
                    // the quest.
                    Object.AddChild(new ReadyPointer(_defaultPointingPanel));
                    SetQuest(T_GuideQuest.BodyLevelUp, 1);
                });
                break;
            case Tutorial.Tutorial4:
                Play(TutorialChapters.SecondMember, () =>
                {
                    // The cash that the chapter handed out must not make later quests think the player rich.
                    PlayData.Money.CashHighRecord = PlayData.Money.Get(T_Currency.Cash);
                    SetQuest(T_GuideQuest.CashAmount, 300);
                });
                break;
            case Tutorial.Tutorial5:
                Play(TutorialChapters.FirstFacility, () => SetQuest(T_GuideQuest.GuideQuestStart, 1, custom: false));
                break;
            case Tutorial.End:
                Play(TutorialChapters.Farewell, () =>
                {
                    PlayData.Common.SetTutorialComplete();
                    _tutorialCompleteCallback?.Invoke();
                });
                break;
        }
    }

    /// <summary>Skips every chapter.</summary>
    public static void ClearImmediatly()
    {
        PlayData.Common.SetTutorial(Tutorial.End);
        PlayData.Common.SetTutorialComplete();
        UnlockAll();
    }

    protected override void OnDisable() => GuideQuestPanel.ClearEvent -= HandleQuestCleared;

    static void Play(Func<DialoguePanel, DialoguePanel> chapter, Action end) =>
        chapter(DialoguePanel.Get()).AddCallback(end).Show();

    void SetQuest(T_GuideQuest quest, double goal, bool custom = true)
    {
        Unlock(QuestPanels);
        PlayData.GuideQuest.SetGuideQuest(quest, goal, custom);
        // Each quest subscribes anew, which is why the handler unsubscribes first; otherwise one
        // clear would advance several chapters.
        GuideQuestPanel.ClearEvent += HandleQuestCleared;
    }

    void HandleQuestCleared()
    {
        GuideQuestPanel.ClearEvent -= HandleQuestCleared;
        Object.InChildren<ReadyPointer>()?.Object.Destroy();
        // Must be read before the chapter moves on: clearing Tutorial4 (15) locks the panels,
        // while Tutorial5 (20) leaves them open for good.
        if (PlayData.Common.NowTutorial < Tutorial.Tutorial5)
            Lock(QuestPanels);
        PlayData.Common.SetToNextTutorial();
        PlayData.ForceSave();
        BeginNowTutorial();
    }
}
