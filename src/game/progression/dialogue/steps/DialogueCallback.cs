namespace TorvakGym.Dialogue;

/// <summary>Hands over to the caller's code, which says when to go on.</summary>
public sealed class DialogueCallback(Action<Action>? callback) : DialogueCommand
{
    public override void Command(DialoguePanel popup) => callback?.Invoke(() => Finish(popup));
}
