namespace TorvakGym;

/// <summary>Keeps a running total, against a goal that grows with each claim.</summary>
public abstract class LoopQuestDriver(string target) : QuestDriver(target)
{
    public double NeedCount => _targetData.NeedCountForm.Get(_targetRow.ClearLevel);
}
