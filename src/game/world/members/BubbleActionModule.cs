namespace TorvakGym;

/// <summary>A member's waiting tasks, offered one at a time.</summary>
public sealed class BubbleActionModule : Component
{
    readonly Queue<BubbleAction> _bubbleActions = [];

    public event Action<BubbleAction?>? onCurrentChanged;

    public BubbleAction? Current { get; private set; }

    public void Add(BubbleAction action)
    {
        _bubbleActions.Enqueue(action);
        Check();
    }

    public void Check()
    {
        while (Current == null && _bubbleActions.TryDequeue(out var next))
            if (next is { isInvoked: false, isCompleted: false })
                (Current = next).onInvoke += MoveOn;
        onCurrentChanged?.Invoke(Current);
    }

    protected override void OnStart() => Check();

    // The task can outlive its member, since the HUD offers it too.
    protected override void OnDestroy() => Current?.onInvoke -= MoveOn;

    void MoveOn()
    {
        Current = null;
        Check();
    }
}
