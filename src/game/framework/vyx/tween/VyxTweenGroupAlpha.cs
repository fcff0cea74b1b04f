namespace Vyx.Tween;

/// <summary>Fades a canvas group. A curve that overshoots is cut off.</summary>
public sealed class VyxTweenGroupAlpha : VyxTweenData
{
    public required CanvasGroup Group { get; init; }
    public Curve Curve { get; init; } = VyxCurve.StraightCurve;
    public float StartAlpha { get; init; }
    public float EndAlpha { get; init; } = 1;

    public override void UpdateTween(float progress) =>
        Group.Alpha = float.Lerp(StartAlpha, EndAlpha, Math.Clamp(Curve.Evaluate(progress), 0, 1));
}
