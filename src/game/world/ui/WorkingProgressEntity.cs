/*
 * Shows repetitions done as a bar, with the muscle total as text beside it. OnSpawn slides and
 * fades the row in and prepares the icon's bounce, which Setup replays when asked to animate.
 * Close shrinks the whole object and then removes it, and ResetObject kills both sequences and
 * restores the starting pose.
 */
namespace TorvakGym;

/// <summary>A bar of the repetitions done, beside the muscle that they have added.</summary>
public sealed class WorkingProgressEntity : UIObjectFollowingWorld
{
    readonly TorvakFillBar _FillBar = Kit.Bar(Palette.Coral, height: 30).Wide(140);
    readonly Image _Img_MuscleIcon = Kit.Icon("muscle");
    readonly TorvakLocalizedText _Text_Muscle = Kit.Bright();
    readonly CanvasGroup _CanvasGroup = new();
    readonly SceneObject _Rect_Horizontal;
    Sequence? _icon_sequence;
    Sequence? _sequence;

    public WorkingProgressEntity()
    {
        IsInitialized = true;
        _Rect_Horizontal = Kit.Row(_FillBar, _Img_MuscleIcon, _Text_Muscle).Spaced(8).Fitted();
        Object.With(_CanvasGroup).Holding(_Rect_Horizontal);
    }

    public void Setup(int now_count, int total_count, double total_muscle, bool animate)
    {
        _Text_Muscle.SetText(total_muscle.ToWholeString());
        // The cast keeps the fraction: 3 of 12 fills 0.25, where whole-number division would give
        // 0.
        var share = (float)now_count / total_count;
        if (animate)
        {
            _FillBar.SetFillAmount(share, 0.3f);
            _icon_sequence?.Restart();
        }
        else
            _FillBar.SetFillAmount(share);
    }

    public void Close()
    {
        Tween.KillAll(Object);
        Object.TweenScale(0, 0.3f).Ease(Ease.InSine).OnComplete(Remove);
    }

    public override void OnSpawn()
    {
        Tween.KillAll(Object);
        // These tweens set no start values, so the entrance relies on the offset of -10 and the
        // zero alpha that ResetObject leaves.
        _sequence = new Sequence()
            .Append(_Rect_Horizontal.TweenAnchoredY(0, 0.3f).Ease(Ease.OutQuad))
            .Join(_CanvasGroup.TweenFade(1, 0.3f).Ease(Ease.OutQuad));
        var icon = _Img_MuscleIcon.Object;
        // Built paused and kept, so that each animated Setup can restart it: a swell to 1.4 and
        // back, then a tilt, one second in all.
        _icon_sequence = new Sequence()
            .Append(icon.TweenScale(1.4f, 0.2f).From(1).Ease(Ease.OutQuad))
            .Append(icon.TweenScale(1, 0.1f).Ease(Ease.OutQuad))
            .Append(icon.TweenRotation(10, 0.2f).Ease(Ease.OutQuad))
            .Append(icon.TweenRotation(0, 0.5f).Ease(Ease.OutElastic))
            .For(this)
            .Keep()
            .Paused();
    }

    public override void ResetObject()
    {
        _sequence?.Kill();
        _icon_sequence?.Kill();
        _FillBar.SetFillAmount(0);
        // Close shrinks the object to zero, so without this a reused bar would stay invisible.
        Object.LocalScale = Vector2.One;
        _Rect_Horizontal.SetAnchorPosY(-10);
        _CanvasGroup.Alpha = 0;
    }
}
