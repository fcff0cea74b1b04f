namespace TorvakGym.Dialogue;

/// <summary>Undoes every camera move of the dialogue.</summary>
public sealed class DialogueFocusClear : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.ClearFocus();
        Finish(popup);
    }
}
