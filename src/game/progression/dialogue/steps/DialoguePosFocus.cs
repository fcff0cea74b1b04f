namespace TorvakGym.Dialogue;

/// <summary>Moves the camera to a point, and goes on when it is there.</summary>
public sealed class DialoguePosFocus(
    Func<Vector2> target,
    float moveDuration,
    float zoomDuration,
    float zoomSize,
    Ease moveEase,
    Ease zoomEase
) : FocusCommand
{
    public override void Command(DialoguePanel popup)
    {
        var point = target();
        popup.Focus(point.X, point.Y, moveDuration, zoomDuration, zoomSize, moveEase, zoomEase, () => Finish(popup));
    }
}
