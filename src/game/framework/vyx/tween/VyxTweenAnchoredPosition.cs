/*
 * Works out the target's anchored position on each step from the two fixed ends, not from where it
 * stands, so errors do not add up.
 */
namespace Vyx.Tween;

/// <summary>Slides a UI rectangle.</summary>
public sealed class VyxTweenAnchoredPosition : VyxTweenData
{
    public required SceneObject Target { get; init; }
    public Curve Curve { get; init; } = VyxCurve.SmoothCurve;
    public Vector2 StartAnchoredPosition { get; init; }
    public Vector2 EndAnchoredPosition { get; init; }

    public override void UpdateTween(float progress) =>
        Target.AnchoredPosition = Vector2.Lerp(StartAnchoredPosition, EndAnchoredPosition, Curve.Evaluate(progress));
}
