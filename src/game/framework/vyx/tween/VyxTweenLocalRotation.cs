/*
 * Turns its target between two angles by plain interpolation, so 350 to 10 goes back through 180
 * and not 20 degrees forward.
 */
namespace Vyx.Tween;

/// <summary>Turns an object, in degrees.</summary>
public sealed class VyxTweenLocalRotation : VyxTweenData
{
    public required SceneObject Target { get; init; }
    public Curve Curve { get; init; } = VyxCurve.StraightCurve;
    public float StartEuler { get; init; }
    public float EndEuler { get; init; }

    public override void UpdateTween(float progress) =>
        Target.Rotation = float.Lerp(StartEuler, EndEuler, Curve.Evaluate(progress));
}
