/*
 * Wraps the tracks of one rig, which Initialize has to supply before the animation methods are
 * called, and passes the rig's events on through OnRigEventInvoked until the component is
 * destroyed.
 */
namespace TorvakGym;

/// <summary>Plays a figure's animations: the body on track 0, overlays on the tracks above.</summary>
public sealed class CharAnimController : Component
{
    RigTracks _animState = null!;

    public event Action<string>? OnRigEventInvoked;

    public RigRenderer SkeletonAnimation { get; private set; } = null!;

    public void Initialize(RigRenderer skeletonAnimation)
    {
        SkeletonAnimation = skeletonAnimation;
        _animState = skeletonAnimation.Rig.Tracks;
        _animState.EventRaised += HandleRigEvent;
    }

    public void SetAnimation(string key, float timeScale, bool loop) => SetAnimation(0, key, timeScale, loop);

    /// <summary>
    /// Play returns the entry for this animation, and the speed is set on that.
    /// </summary>
    public void SetAnimation(int track, string key, float timeScale, bool loop) =>
        _animState.Play(track, key, loop).TimeScale = timeScale;

    /// <summary>
    /// Does nothing when the track has no entry.
    /// </summary>
    public void SetTimeScale(int track, float timeScale) => _animState[track]?.TimeScale = timeScale;

    public void AddAnimation(int track, string key, bool loop) => _animState.Queue(track, key, loop);

    public void ClearTracksWithOutMain() => _animState.ClearOverlays(MemberRig.FadeSeconds);

    public void ClearTrack(int track, float mix) => _animState.Clear(track, mix);

    public void ClearNext(int track) => _animState.ClearQueue(track);

    public RigAnimation? GetAnimationData(string name) => SkeletonAnimation.Rig.Data.FindAnimation(name);

    /// <summary>
    /// The field is still null if Initialize has not run, despite its declaration, hence the null
    /// check. Unsubscribing keeps the rig from calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => _animState?.EventRaised -= HandleRigEvent;

    void HandleRigEvent(string name) => OnRigEventInvoked?.Invoke(name);
}
