namespace TorvakGym;

/// <summary>Zooms in and trails an object, at an offset.</summary>
public sealed class FollowingWorldEntityCommand(
    SceneObject target,
    Vector2 adjust,
    float lerpSpeed,
    float zoomDuration,
    float zoomSize,
    Ease zoomEase
) : CamCommand
{
    readonly TorvakCamera _camera = TorvakCamera.Get("WORLD");
    Tween? _orthoTween;

    public SceneObject Target => target;

    /// <summary>
    /// For a scene: how far to either side of the target the view must reach, as it keeps the building whole; null follows
    /// the target as it is.
    /// </summary>
    public float? Framing { get; init; }

    public override void OnStart() =>
        _orthoTween = _camera.Camera.TweenSize(_camera.DefaultOrthoSize / zoomSize, zoomDuration).Ease(zoomEase);

    public override void OnEnd() => _orthoTween?.Kill();

    public override void Update()
    {
        if (target.IsDestroyed)
            return;
        var aim = target.Position + adjust;
        if (Framing is { } keep)
            aim = MainCameraManager.Instance.Framed(aim, zoomSize, keep);
        Approach(_camera, aim, lerpSpeed);
    }
}
