namespace TorvakGym.Dialogue;

/// <summary>A step that moves the camera.</summary>
public abstract class FocusCommand : DialogueCommand
{
    public const float CenterZoomSize = 0.9f;
    public const float MemberZoomSize = 1.3f;
}
