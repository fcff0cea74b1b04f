namespace TorvakGym;

/// <summary>A dot for quest rewards that wait to be taken.</summary>
public abstract class QuestNotifier : TodoNotifier
{
    protected static bool AnyClaimable(IEnumerable<QuestDriver> drivers) =>
        drivers.Any(driver => driver is { IsCompleted: true, IsTerminated: false });

    protected override void OnEnable()
    {
        base.OnEnable();
        QuestPlayRow.S_ChangeEvent += Refresh;
    }

    protected override void OnDisable() => QuestPlayRow.S_ChangeEvent -= Refresh;
}
