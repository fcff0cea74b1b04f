namespace TorvakGym;

/// <summary>A picture that shoots from one point to another and fades, to mark a level gained.</summary>
public sealed class LevelUpMoveEffect(Image target, SceneObject startPivot, SceneObject endPivot) : Component
{
    Sequence? _sequence;

    public Ease easeType { get; init; } = Ease.OutCubic;
    public float duration { get; init; } = 0.6f;

    /// <summary>An arrow that rises that many pixels through the middle of its parent.</summary>
    public static LevelUpMoveEffect Arrow(float size = 80, float rise = 140)
    {
        var arrow = Kit.Icon("arrow_up", size);
        var (start, end) = (Kit.Stack().At(0, -rise / 2), Kit.Stack().At(0, rise / 2));
        return new LevelUpMoveEffect(arrow, start, end).Holding(arrow, start, end).Floating();
    }

    public void Play()
    {
        _sequence ??= new Sequence()
            .Append(
                target
                    .Object.TweenAnchoredPosition(endPivot.AnchoredPosition, duration)
                    .From(startPivot.AnchoredPosition)
                    .Ease(easeType)
            )
            .Join(target.TweenFade(0, duration).From(1).Ease(Ease.InCubic))
            .For(this)
            .Keep();
        _sequence.Restart();
    }

    protected override void OnCreate() => target.Alpha = 0;
}
