namespace TorvakGym.Dialogue;

/// <summary>Points at something in the world until the caller's method says so.</summary>
public sealed class DialoguePointing_World(
    Func<SceneObject> target,
    Action<Action> continueMethod,
    bool reverse,
    GuidePointerEntity.PointerType pointerType
) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        var overlay = TutorialManager.Guide(target(), popup.PointingPanel, reverse, pointerType);
        continueMethod(ThenFinish(overlay.Destroy, popup));
    }
}
