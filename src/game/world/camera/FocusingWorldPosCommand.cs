/*
 * Tweens the world camera to a point and a zoom side by side, then holds there, as it has no
 * Update.
 */
namespace TorvakGym;

/// <summary>Moves and zooms to a point, and stays there.</summary>
public sealed class FocusingWorldPosCommand(
    Vector2 targetPos,
    float moveDuration,
    float zoomDuration,
    float zoomSize,
    Ease moveEase,
    Ease zoomEase,
    Action? callback = null
) : CamCommand
{
    readonly TorvakCamera _camera = TorvakCamera.Get("WORLD");
    Tween? _tween;

    /// <summary>
    /// Runs again when a covering command is popped, so the callback can fire twice. A zoomSize of
    /// 2 halves the camera's size.
    /// </summary>
    public override void OnStart() =>
        _tween = new Sequence()
            .Append(_camera.Object.TweenPosition(targetPos, moveDuration).Ease(moveEase))
            .Join(_camera.Camera.TweenSize(_camera.DefaultOrthoSize / zoomSize, zoomDuration).Ease(zoomEase))
            .OnComplete(callback);

    public override void OnEnd() => _tween?.Kill();
}
