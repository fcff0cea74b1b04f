/*
 * Shows a countdown as a round gauge with a clock in it, placed over the world by its base class.
 * OnSpawn pops it in and builds the icon's shake once, SetTimer drains the gauge and replays that
 * shake, and Close lifts and fades the row before removing it. ResetObject then undoes what Close
 * changed.
 */
namespace TorvakGym;

/// <summary>A round timer that empties as its seconds are counted.</summary>
public sealed class CountingProgressEntity : UIObjectFollowingWorld
{
    readonly Image _Img_TimerIcon = Kit.Icon("clock", 48);
    readonly CanvasGroup _CanvasGroup = new();
    readonly TorvakFillCircle _FillCircle;
    readonly SceneObject _Rect_Horizontal;
    Sequence? _icon_sequence;

    public CountingProgressEntity()
    {
        IsInitialized = true;
        _Rect_Horizontal = Kit.Row(_FillCircle = Kit.Gauge(Palette.Sky, 80, _Img_TimerIcon)).Fitted();
        Object.With(_CanvasGroup).Holding(_Rect_Horizontal);
    }

    public void SetTimer(int now_time, int total_time)
    {
        _icon_sequence?.Restart();
        // At 3 of 10 seconds, spent is 0.3 and the gauge eases to 0.7; a total of zero or less
        // counts as fully spent, which also avoids the division.
        var spent = total_time > 0 ? Math.Clamp((float)now_time / total_time, 0, 1) : 1;
        _FillCircle.SetFillAmount(1 - spent, 0.3f);
    }

    public void SetCount(int working_count) => Layout.Rebuild(_Rect_Horizontal);

    public void Close()
    {
        Tween.KillAll(Object);
        new Sequence()
            .Append(_Rect_Horizontal.TweenAnchoredY(10, 0.3f).Ease(Ease.OutQuad))
            .Join(_CanvasGroup.TweenFade(0, 0.3f).Ease(Ease.OutQuad))
            .OnComplete(Remove)
            .For(Object);
    }

    public override void OnSpawn()
    {
        Tween.KillAll(Object);
        Object.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack);
        // Targets this component, not Object, so the KillAll(Object) calls leave it alive for
        // later spawns.
        _icon_sequence ??= new Sequence()
            .Append(_Img_TimerIcon.Object.TweenRotation(-20, 0.1f).From(0).Ease(Ease.OutCubic))
            .Append(_Img_TimerIcon.Object.TweenRotation(0, 0.3f).Ease(Ease.OutElastic))
            .For(this)
            .Keep()
            .Paused();
    }

    public override void ResetObject()
    {
        _FillCircle.SetFillAmount(1, kill_tween: true);
        _Rect_Horizontal.SetAnchorPosY(0);
        _CanvasGroup.Alpha = 1;
    }
}
