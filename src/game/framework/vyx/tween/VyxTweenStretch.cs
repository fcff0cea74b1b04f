namespace Vyx.Tween;

/// <summary>Changes how far a UI rectangle lies inside its anchors.</summary>
public sealed class VyxTweenStretch : VyxTweenData
{
    public required SceneObject Target { get; init; }
    public Curve Curve { get; init; } = VyxCurve.SmoothCurve;
    public VyxRectPadding StartPadding { get; init; }
    public VyxRectPadding EndPadding { get; init; }

    public override void UpdateTween(float progress) =>
        Target.Stretch(Vector4.Lerp(StartPadding.ToVector4(), EndPadding.ToVector4(), Curve.Evaluate(progress)));
}
