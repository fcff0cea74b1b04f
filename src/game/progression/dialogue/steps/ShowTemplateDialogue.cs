/*
 * Creates the template under a key that must not be in use, and goes on at once.
 */
namespace TorvakGym.Dialogue;

/// <summary>Shows a hint picture.</summary>
public sealed class ShowTemplateDialogue(string key, Template template) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.ShowTemplate(key, template);
        Finish(popup);
    }
}
