namespace Torvak.Engine;

/// <summary>A progress bar: the image is stretched over the left part of its parent.</summary>
public sealed class TorvakFillBar(Image _barImage) : Component
{
    Color? _initialColor;
    Tween? _tempTween;
    Tween? flashTween;

    public float fillAmount { get; private set; }

    /// <summary>Shows a lower target as running over the end and starting again.</summary>
    public bool overflowAnimation { get; set; }

    public void SetFillAmount(float fillAmount, bool killTween = true)
    {
        if (killTween)
            _tempTween?.Kill();
        Show(fillAmount);
    }

    public void SetFillAmount(float targetFillAmount, float animDuration, Ease easeType = Ease.OutBack)
    {
        if (overflowAnimation)
            _tempTween?.Complete();
        _tempTween?.Kill();
        Tween tween =
            overflowAnimation && targetFillAmount < fillAmount
                ? new Sequence()
                    .Append(Tween.Value(fillAmount, 1, animDuration, Show))
                    .AppendInterval(0.1f)
                    .Append(Tween.Value(0, targetFillAmount, animDuration, Show))
                : Tween.Value(fillAmount, targetFillAmount, animDuration, Show).Ease(easeType);
        _tempTween = tween.For(this);
    }

    public void Flash(float duration)
    {
        if (_initialColor is not { } color)
            return;
        flashTween?.Kill();
        _barImage.Color = Color.White;
        flashTween = _barImage.TweenColor(color, duration).Ease(Ease.InQuad);
    }

    // A fill that the owner set while this bar was still hidden is kept.
    protected override void OnCreate()
    {
        _initialColor = _barImage.Color;
        Show(fillAmount);
    }

    void Show(float share)
    {
        fillAmount = float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
        _barImage.Object.AnchorMax = new(fillAmount, 1);
    }
}
