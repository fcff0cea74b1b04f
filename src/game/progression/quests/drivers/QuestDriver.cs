namespace TorvakGym;

/// <summary>Counts the event that one quest is about into its saved row.</summary>
public abstract class QuestDriver
{
    protected readonly QuestData _targetData;
    protected readonly QuestPlayRow _targetRow;

    protected QuestDriver(string target)
    {
        Target = target;
        _targetData = Data.Lib.Quest.Get(target);
        _targetRow = PlayData.Quest.GetRow(target);
        OnStart();
    }

    public string Target { get; }
    public bool IsCompleted => _targetRow.IsCompleted;

    /// <summary>There is nothing more to claim.</summary>
    public abstract bool IsTerminated { get; }

    public virtual void AddCount() => AddCount(1);

    public void AddCount(int val) => _targetRow.AddCount(val);

    /// <summary>Subscribes to the counted event.</summary>
    protected abstract void OnStart();
}
