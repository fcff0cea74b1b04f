/*
 * Moves both anchor corners of its target from their start to their end as the tweener steps.
 */
namespace Vyx.Tween;

/// <summary>Moves the anchors of a UI rectangle, and the rectangle with them.</summary>
public sealed class VyxTweenAnchorZero : VyxTweenData
{
    public required SceneObject Target { get; init; }
    public Curve Curve { get; init; } = VyxCurve.SmoothCurve;
    public Vector2 StartAnchorMin { get; init; }
    public Vector2 StartAnchorMax { get; init; }
    public Vector2 EndAnchorMin { get; init; }
    public Vector2 EndAnchorMax { get; init; }

    public override void UpdateTween(float progress)
    {
        // One share serves both corners, so they keep in step; SmoothCurve gives 0.5 at progress
        // 0.5, which is halfway.
        var share = Curve.Evaluate(progress);
        Target.Anchor(
            Vector2.Lerp(StartAnchorMin, EndAnchorMin, share),
            Vector2.Lerp(StartAnchorMax, EndAnchorMax, share)
        );
    }
}
