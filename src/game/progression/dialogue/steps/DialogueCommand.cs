namespace TorvakGym.Dialogue;

/// <summary>One step of a dialogue. It runs once, and either goes on by itself or ends and waits for a tap.</summary>
public abstract class DialogueCommand
{
    /// <summary>How long a line is safe from a hasty tap.</summary>
    public const float ReadingSeconds = 0.3f;

    /// <summary>From now on a tap goes on to the next step.</summary>
    public bool isEnd { get; protected set; }

    public abstract void Command(DialoguePanel popup);

    /// <summary>Goes on, but only once: a camera move that is resumed later reports its end again.</summary>
    protected void Finish(DialoguePanel popup)
    {
        if (isEnd)
            return;
        isEnd = true;
        popup.Continue();
    }

    protected void AllowTapAfter(float seconds, DialoguePanel popup) =>
        Tween.Delay(seconds, () => isEnd = true).RealTime().For(popup);

    protected Action ThenFinish(Action? action, DialoguePanel popup) => action + (() => Finish(popup));
}
