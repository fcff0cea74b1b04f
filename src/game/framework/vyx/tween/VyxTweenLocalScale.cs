/*
 * Scales its target between two sizes on each step; with the defaults it grows from nothing,
 * reaching a quarter size at progress 0.25.
 */
namespace Vyx.Tween;

/// <summary>Grows or shrinks an object.</summary>
public sealed class VyxTweenLocalScale : VyxTweenData
{
    public required SceneObject Target { get; init; }
    public Curve Curve { get; init; } = VyxCurve.StraightCurve;
    public Vector2 StartScale { get; init; }
    public Vector2 EndScale { get; init; } = Vector2.One;

    public override void UpdateTween(float progress) =>
        Target.LocalScale = Vector2.Lerp(StartScale, EndScale, Curve.Evaluate(progress));
}
