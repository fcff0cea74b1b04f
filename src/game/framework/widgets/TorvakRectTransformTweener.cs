/*
 * Applies the curve of TorvakTweener to one position, scale or rotation property of its object.
 * The base class calls ApplyValue with the curve's value, GetFinalValue maps it between the two
 * end values, and the tween type selects the property that receives the result.
 */
namespace Torvak.Engine;

public sealed class TorvakRectTransformTweener(
    TorvakRectTransformTweener.ETweenType _tweenType = TorvakRectTransformTweener.ETweenType.LocalScale,
    float _valueOf0 = 0,
    float _valueOf1 = 1
) : TorvakTweener
{
    public enum ETweenType
    {
        AnchorPosX = 0,
        AnchorPosY = 1,
        LocalScale = 2,
        LocalScaleX = 3,
        LocalScaleY = 4,
        LocalRotation = 5,
        WorldRotation = 6,
    }

    /// <summary>
    /// Not clamped, unlike in the canvas group and image tweeners, so a curve may overshoot: from 0
    /// to 10, a y of 1.2 gives 12.
    /// </summary>
    public float GetFinalValue(float y) => float.Lerp(_valueOf0, _valueOf1, y);

    protected override void ApplyValue(float y)
    {
        var value = GetFinalValue(y);
        switch (_tweenType)
        {
            case ETweenType.AnchorPosX:
                // The result is the position itself, not an offset from where the object stood.
                // The other axis is kept, so something else may move it.
                Object.AnchoredPosition = Object.AnchoredPosition with { X = value };
                break;
            case ETweenType.AnchorPosY:
                Object.AnchoredPosition = Object.AnchoredPosition with { Y = value };
                break;
            case ETweenType.LocalScale:
                Object.LocalScale = new(value);
                break;
            case ETweenType.LocalScaleX:
                Object.LocalScale = Object.LocalScale with { X = value };
                break;
            case ETweenType.LocalScaleY:
                Object.LocalScale = Object.LocalScale with { Y = value };
                break;
            case ETweenType.LocalRotation:
                Object.Rotation = value;
                break;
            case ETweenType.WorldRotation:
                Object.WorldRotation = value;
                break;
        }
    }
}
