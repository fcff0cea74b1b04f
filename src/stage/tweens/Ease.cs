/*
 * Bends linear progress t into eased progress, without any state. Apart from Linear, only the In
 * curves have formulas of their own: Out and InOut call Evaluate again with the matching In curve,
 * so a change to one In formula changes its whole family. That second call must always name an In
 * curve, or the recursion would not end.
 */
namespace Stage;

/// <summary>The standard easing curves. OutQuad comes first so that an unset ease is the default one.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    /// <summary>
    /// Has no arm in Evaluate and falls through to plain t, as an undefined value does.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42, and OutBack peaks at about 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 up to t = 0 and exactly 1 from t = 1 on; Back and Elastic leave that range between.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            Ease.InBounce => 1 - Bounce(1 - t),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutQuint => Out(Ease.InQuint, t),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.OutCirc => Out(Ease.InCirc, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.OutElastic => Out(Ease.InElastic, t),
            Ease.OutBounce => Out(Ease.InBounce, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutQuart => InOut(Ease.InQuart, t),
            Ease.InOutQuint => InOut(Ease.InQuint, t),
            Ease.InOutExpo => InOut(Ease.InExpo, t),
            Ease.InOutCirc => InOut(Ease.InCirc, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.InOutElastic => InOut(Ease.InElastic, t),
            Ease.InOutBounce => InOut(Ease.InBounce, t),
            _ => t,
        };

    /// <summary>
    /// The In curve turned half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    /// <summary>
    /// Both halves meet at 0.5. InOutQuad gives 0.125 at t = 0.25 and 0.875 at t = 0.75.
    /// </summary>
    static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        // The fall lasts 1 unit and the hops 1, 0.5 and 0.25, which makes 2.75.
        var x = t * 2.75f;
        var (middle, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Each depth is the square of half its hop's length, so neighbouring arcs meet at exactly
        // 1; change middle and depth together.
        return 1 - depth + (x - middle) * (x - middle);
    }
}
