/*
 * Stops adding single counts once the row is completed, and clears the claim and the count on each
 * date change until disposed.
 */
namespace TorvakGym;

/// <summary>Counts up to the goal, and starts afresh at midnight.</summary>
public abstract class DailyQuestDriver : QuestDriver, IDisposable
{
    protected DailyQuestDriver(string target)
        : base(target) => TorvakTimeManager.OnDateChanged += HandleDateChange;

    public override bool IsTerminated => DailyRow.IsTerminated;

    /// <summary>
    /// The cast throws unless the target names a daily row.
    /// </summary>
    DailyQuestPlayRow DailyRow => (DailyQuestPlayRow)_targetRow;

    public override void AddCount()
    {
        if (!IsCompleted)
            base.AddCount();
    }

    public void Dispose() => TorvakTimeManager.OnDateChanged -= HandleDateChange;

    void HandleDateChange(DateTime now)
    {
        DailyRow.SetTerminate(false);
        DailyRow.SetCount(0);
    }
}
