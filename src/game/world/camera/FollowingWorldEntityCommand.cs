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

    public override void OnStart() =>
        _orthoTween = _camera.Camera.TweenSize(_camera.DefaultOrthoSize / zoomSize, zoomDuration).Ease(zoomEase);

    public override void OnEnd() => _orthoTween?.Kill();

    public override void Update()
    {
        if (!target.IsDestroyed)
            Approach(_camera, target.Position + adjust, lerpSpeed);
    }
}
