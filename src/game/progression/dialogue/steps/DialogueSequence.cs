namespace TorvakGym.Dialogue;

/// <summary>Plays an animation, and then goes on or waits for a tap.</summary>
public sealed class DialogueSequence(Sequence sequence, bool autoContinue) : DialogueCommand
{
    public override void Command(DialoguePanel popup) =>
        new Sequence().Append(sequence).OnComplete(autoContinue ? () => Finish(popup) : () => isEnd = true).For(popup);
}
