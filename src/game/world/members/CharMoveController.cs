namespace TorvakGym;

/// <summary>Walks a figure sideways. A new walk replaces the running one, whose callback then never comes.</summary>
public sealed class CharMoveController : Component
{
    Tween? _nowTween;
    RigRenderer? _skeletonAnimation;

    public void Initialize(RigRenderer skeletonAnimation) => _skeletonAnimation = skeletonAnimation;

    public void MoveTo(float target_x, float move_speed, Action? callback = null)
    {
        if (_skeletonAnimation == null)
            return;
        KillTween();
        LookAt(target_x);
        var seconds = Math.Abs(target_x - Object.LocalPosition.X) / move_speed;
        _nowTween = Object.TweenLocalX(target_x, seconds).Ease(Ease.Linear).OnComplete(callback);
    }

    /// <summary>For a figure whose parent lies at the world's origin.</summary>
    public void MoveRelativeTo(float distance, float move_speed, Action? callback = null) =>
        MoveTo(Object.Position.X + distance, move_speed, callback);

    public void LookAt(float target_x) =>
        _skeletonAnimation?.Object.LocalScale = new(Object.LocalPosition.X < target_x ? 1 : -1, 1);

    public void Stop() => KillTween();

    public void KillTween()
    {
        _nowTween?.Kill();
        _nowTween = null;
    }
}
