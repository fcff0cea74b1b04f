namespace TorvakGym;

/// <summary>Makes a new panel for each dialogue, over those that are running.</summary>
public sealed class DialogueManager(SceneObject dialogueParent) : TorvakSingleton<DialogueManager>
{
    readonly SceneObject _dialogueParent = dialogueParent;

    public DialoguePanel Create() => DialoguePanel.Template.Create(_dialogueParent);
}
