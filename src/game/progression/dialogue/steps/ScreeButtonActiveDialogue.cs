namespace TorvakGym.Dialogue;

/// <summary>Takes the taps on the screen, or lets them through.</summary>
public sealed class ScreeButtonActiveDialogue(bool state) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.SetScreenButtonActive(state);
        Finish(popup);
    }
}
