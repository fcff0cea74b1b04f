namespace TorvakGym;

/// <summary>The guide's overlay: the dimming and the hand. Neither takes touches.</summary>
public sealed class TutorialFadeObject : Component
{
    readonly GuidePointerEntity _pointer = new();
    readonly Box _fade = new(Palette.Veil);
    readonly CanvasGroup _pointerGroup = new();
    SceneObject? _target;
    bool _isUI;

    public TutorialFadeObject() => this.Filling().Holding(_fade.Filling(), _pointer.With(_pointerGroup));

    public GuidePointerEntity Pointer => _pointer;

    /// <summary>The target must be a child of this overlay.</summary>
    public void SetUITarget(SceneObject target, bool reverse)
    {
        Aim(target, isUI: true, reverse);
        _pointer.Object.LocalPosition = target.LocalPosition + target.Rect.Center;
        _fade.TweenFade(Palette.Veil.A, 0.2f).From(0);
    }

    public void SetWorldTarget(SceneObject target, bool reverse)
    {
        Aim(target, isUI: false, reverse);
        FollowWorldTarget();
    }

    protected override void OnLateUpdate() => FollowWorldTarget();

    void Aim(SceneObject target, bool isUI, bool reverse)
    {
        (_target, _isUI, _fade.Object.Active) = (target, isUI, isUI);
        _pointer.Scaled(reverse ? -1 : 1);
    }

    void FollowWorldTarget()
    {
        if (_isUI || _target.Alive() is not { } target)
            return;
        // Over a popup it would seem to point at one of the buttons.
        _pointerGroup.Alpha = TorvakPopup.CurrentPopup == null ? 1 : 0;
        _pointer.Object.AnchoredPosition = target.ToUIPoint(
            TorvakCamera.GetCamera("WORLD"),
            TorvakCamera.GetCamera("UI"),
            Object
        );
    }
}
