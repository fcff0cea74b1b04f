namespace TorvakGym;

/// <summary>Marks a world object for a <see cref="PositionTracker"/>, which sits at its head and points at its target.</summary>
public sealed class TrackingTarget(SceneObject target, SceneObject head, Template trackerPrefab) : Component
{
    public SceneObject target { get; } = target;
    public SceneObject head { get; } = head;
    public Template trackerPrefab { get; } = trackerPrefab;
    public Vector2 TargetWorldPosition => target.Position;
    public Vector2 HeadWorldPosition => head.Position;
    public Vector2 TargetUIPosition => OnGameUI(target);
    public Vector2 HeadUIPosition => OnGameUI(head);

    static Vector2 OnGameUI(SceneObject point) =>
        point.ToUIPoint(TorvakCamera.GetCamera("WORLD"), TorvakCamera.GetCamera("UI"), WorldUI.Canvas.Object);
}
