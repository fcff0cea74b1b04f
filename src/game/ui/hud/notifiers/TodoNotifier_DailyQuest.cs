namespace TorvakGym;

/// <summary>A daily quest's reward is waiting.</summary>
public sealed class TodoNotifier_DailyQuest : QuestNotifier
{
    public static bool IsActive => QuestManager.Exists && AnyClaimable(QuestManager.Instance.DailyDrivers);

    public override bool IsThereTodo => IsActive;
}
