namespace TorvakGym.Dialogue;

/// <summary>Shows a key's text, which nobody speaks, until a tap.</summary>
public sealed class NarrationDialogue(string dialogue, T_DialoguePanelPos pos) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.ShowBox(popup.NarrationDialoguePanel, pos).Setup(dialogue);
        AllowTapAfter(ReadingSeconds, popup);
    }
}
