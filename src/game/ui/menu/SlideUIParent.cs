/*
 * Slides a target up to Y 0 to open and down by its own height to close. The start and end of each
 * slide run a hook for the subclass and a static event for outside listeners, and the caller's
 * callback comes last. Open and Close both kill the target's running tweens first, so the latest
 * call decides where the sheet ends up.
 */
namespace TorvakGym;

/// <summary>A sheet that slides up from under the bottom edge of the screen, and down again.</summary>
public abstract class SlideUIParent(string flag) : Component
{
    readonly string _flag = flag;

    public static event Action<SlideUIParent> ShowStartEvent = delegate { };
    public static event Action<SlideUIParent> ShowEndEvent = delegate { };
    public static event Action<SlideUIParent> HideStartEvent = delegate { };
    public static event Action<SlideUIParent> HideEndEvent = delegate { };

    public string Flag => _flag;

    /// <summary>What slides, by its own height. Unless the layout says otherwise, this object.</summary>
    protected SceneObject _slideTarget
    {
        get => field ?? Object;
        init;
    }

    protected SlideSettings _slideSettings { get; init; } = new();

    public virtual void Open(Action? completeCallback = null)
    {
        // Runs at once, while ShowStartEvent waits for the tween to start. In Close, the hook and
        // the event both wait.
        OnShowStart();
        Tween.KillAll(_slideTarget);
        // Every opening starts from the bottom: a target 1020 high is set to -1020 and rises to 0.
        _slideTarget.SetAnchorPosY(-_slideTarget.Size.Y);
        _slideTarget
            .TweenAnchoredY(0, _slideSettings.openDuration)
            .Ease(_slideSettings.openEase)
            .OnStart(() => ShowStartEvent(this))
            .OnComplete(() =>
            {
                OnShowEnd();
                ShowEndEvent(this);
                completeCallback?.Invoke();
            });
    }

    public virtual void Close(Action? completeCallback = null)
    {
        Tween.KillAll(_slideTarget);
        // Sets off from wherever the sheet now stands, so closing halfway through an opening makes
        // no jump.
        _slideTarget
            .TweenAnchoredY(-_slideTarget.Size.Y, _slideSettings.closeDuration)
            .Ease(_slideSettings.closeEase)
            .OnStart(() =>
            {
                OnCloseStart();
                HideStartEvent(this);
            })
            .OnComplete(() =>
            {
                OnCloseEnd();
                HideEndEvent(this);
                completeCallback?.Invoke();
            });
    }

    protected virtual void OnShowStart() { }

    protected virtual void OnShowEnd() { }

    protected virtual void OnCloseStart() { }

    protected virtual void OnCloseEnd() { }

    public sealed record SlideSettings(
        float openDuration = 0.3f,
        Ease openEase = Ease.OutBack,
        float closeDuration = 0.2f,
        Ease closeEase = Ease.OutCubic
    );
}
