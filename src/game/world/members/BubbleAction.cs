namespace TorvakGym;

/// <summary>A task that waits, as a bubble over a member, to be tapped once.</summary>
/// <param name="action">The task. It is handed the callback that reports its end.</param>
public sealed class BubbleAction(Action<Action>? action)
{
    public event Action? onComplete;
    public event Action? onInvoke;

    public bool isInvoked { get; private set; }
    public bool isCompleted { get; private set; }

    /// <summary>What a tap does. The task goes on waiting while something else has the screen or holds back saving.</summary>
    public void InvokeIfFree()
    {
        var hasHud = TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Canvas.Enabled;
        if (hasHud && !DialoguePanel.IsPlaying && PlayData.AvailableToSave)
            Invoke();
    }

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
