/*
 * Destroys the template shown under the key, if any, and goes on at once.
 */
namespace TorvakGym.Dialogue;

/// <summary>Takes a hint picture away.</summary>
public sealed class RemoveTemplateDialogue(string key) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.RemoveTemplate(key);
        Finish(popup);
    }
}
