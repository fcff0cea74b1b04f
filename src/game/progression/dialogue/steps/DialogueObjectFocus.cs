namespace TorvakGym.Dialogue;

/// <summary>Sends the camera after an object, without waiting for it.</summary>
public sealed class DialogueObjectFocus(Func<SceneObject?>? targetGetter, float zoomSize) : FocusCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.Focus(targetGetter?.Invoke(), zoomSize);
        Finish(popup);
    }
}
