namespace TorvakGym;

/// <summary>A loop quest's reward is waiting.</summary>
public sealed class TodoNotifier_LoopQuest : QuestNotifier
{
    public static bool IsActive => QuestManager.Exists && AnyClaimable(QuestManager.Instance.LoopDrivers);

    public override bool IsThereTodo => IsActive;
}
