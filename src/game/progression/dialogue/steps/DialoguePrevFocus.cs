namespace TorvakGym.Dialogue;

/// <summary>Undoes the last camera move.</summary>
public sealed class DialoguePrevFocus : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.PrevFocus();
        Finish(popup);
    }
}
