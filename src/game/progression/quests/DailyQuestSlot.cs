/*
 * Marks the saved row terminated before the shared claim step, so the refresh in that step already
 * shows the quest as finished.
 */
namespace TorvakGym;

/// <summary>A quest that pays once a day.</summary>
public sealed class DailyQuestSlot : QuestSlot
{
    public override bool IsTerminated => DailyRow.IsTerminated;
    /// <summary>
    /// Whole multiples reached: 7 of 3 gives 2. A need of zero gives 0 instead of dividing by it.
    /// </summary>
    public override int CompletedCount => NeedCount == 0 ? 0 : NowCount / NeedCount;

    DailyQuestPlayRow DailyRow => (DailyQuestPlayRow)TargetRow;

    protected override void OnGetReward()
    {
        DailyRow.SetTerminate(true);
        base.OnGetReward();
    }
}
