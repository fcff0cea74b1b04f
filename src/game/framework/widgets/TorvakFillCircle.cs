/*
 * Sets the fill of a circular image at once or by a tween, and remembers the last tween so that a
 * later call can stop it.
 */
namespace Torvak.Engine;

public sealed class TorvakFillCircle(Image _Image_Circle) : Component
{
    Tween? _tempTween;

    public void SetFillAmount(float fillAmount, float duration, Ease easeType = Ease.OutSine)
    {
        _tempTween?.Kill();
        if (duration <= 0)
            _Image_Circle.FillAmount = fillAmount;
        else
            _tempTween = _Image_Circle.TweenFill(fillAmount, duration).Ease(easeType);
    }

    public void SetFillAmount(float fillAmount, bool kill_tween = false)
    {
        // Unless killed, a running tween goes on and overwrites this value.
        if (kill_tween)
            _tempTween?.Kill();
        _Image_Circle.FillAmount = fillAmount;
    }
}
