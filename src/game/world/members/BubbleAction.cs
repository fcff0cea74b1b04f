namespace TorvakGym;

/// <summary>A task that waits, as a bubble over a member, to be tapped once.</summary>
/// <param name="action">The task. It is handed the callback that reports its end.</param>
public sealed class BubbleAction(Action<Action>? action)
{
    public event Action? onComplete;
    public event Action? onInvoke;

    public bool isInvoked { get; private set; }
    public bool isCompleted { get; private set; }

    public void Invoke()
    {
        if (isInvoked)
            return;
        isInvoked = true;
        action?.Invoke(() =>
        {
            isCompleted = true;
            onComplete?.Invoke();
        });
        onInvoke?.Invoke();
    }
}
