namespace TorvakGym.Dialogue;

/// <summary>Runs the caller's code and goes on.</summary>
public sealed class DialogueCallback_AutoContinue(Action? callback) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        callback?.Invoke();
        Finish(popup);
    }
}
