namespace Torvak.Engine;

public sealed class TorvakFillCircle(Image circle) : Component
{
    Tween? _tempTween;

    public void SetFillAmount(float fillAmount, float duration, Ease easeType = Ease.OutSine)
    {
        _tempTween?.Kill();
        if (duration <= 0)
            circle.FillAmount = fillAmount;
        else
            _tempTween = circle.TweenFill(fillAmount, duration).Ease(easeType);
    }

    public void SetFillAmount(float fillAmount, bool kill_tween = false)
    {
        if (kill_tween)
            _tempTween?.Kill();
        circle.FillAmount = fillAmount;
    }
}
