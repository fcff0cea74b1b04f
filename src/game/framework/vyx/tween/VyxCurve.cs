namespace Vyx.Tween;

public enum VyxEaseType
{
    Linear,
    Sine,
    Cubic,
    Quad,
    Back,
    Bounce,
    Elastic,
    Circ,
    Step,
}

public enum VyxEaseIO
{
    Out,
    In,
    InOut,
}

public delegate float Ease(float t);

/// <summary>Stage's eases by type and direction, and the default curves of the property tweens.</summary>
public static class VyxCurve
{
    public static readonly Curve SmoothCurve = new(new CurveKey(0, 0), new(0.5f, 0.5f, 3, 3), new(1, 1));
    public static readonly Curve StraightCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>A function for t from 0 to 1; null for an unknown type or direction.</summary>
    public static Ease? GetEasingFunction(VyxEaseType type, VyxEaseIO direction) =>
        type switch
        {
            VyxEaseType.Linear => t => t,
            VyxEaseType.Step => t => t < 0.5f ? 0 : 1,
            _ when Enum.IsDefined(type) && Enum.TryParse($"{direction}{type}", out Stage.Ease ease) => t =>
                ease.Evaluate(t),
            _ => null,
        };

    /// <summary>The same, held at 0 before the start and at 1 after the end.</summary>
    public static Ease? GetEase(VyxEaseType type, VyxEaseIO direction) =>
        GetEasingFunction(type, direction) is { } ease ? t => ease(Math.Clamp(t, 0, 1)) : null;
}
