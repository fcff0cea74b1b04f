namespace TorvakGym;

/// <summary>Some quest's reward is waiting.</summary>
public sealed class TodoNotifier_Quest : QuestNotifier
{
    public override bool IsThereTodo => TodoNotifier_DailyQuest.IsActive || TodoNotifier_LoopQuest.IsActive;
}
