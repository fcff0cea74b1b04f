namespace TorvakGym.Dialogue;

/// <summary>Sends the camera after an object that the panel keeps.</summary>
public sealed class DialogueFocusCashed(string target, float zoomSize) : FocusCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.Focus(popup.GetCachedObject(target), zoomSize);
        Finish(popup);
    }
}
