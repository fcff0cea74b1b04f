/*
 * Lays a guide overlay on the coach when enabled, shows it on a ready event and hides it on a work
 * event. Disabling drops both subscriptions and destroys the overlay.
 */
namespace TorvakGym;

/// <summary>Points at the coach whenever he waits for a tap, until he has been sent to work twice.</summary>
sealed class ReadyPointer(SceneObject pointingPanel) : Component
{
    const int SetsToGrow = 2;

    SceneObject _overlay = null!;
    int _sets;

    protected override void OnEnable()
    {
        var coach = MemberEntity.Get(T_Member.GwanJang)!.CenterPivot;
        _overlay = TutorialManager.Guide(coach, pointingPanel, reverse: false, GuidePointerEntity.PointerType.Normal);
        MemberReadyState.StartEvent += HandleReady;
        MemberReadyState.ReadyToWorkEvent += HandleWork;
    }

    protected override void OnDisable()
    {
        MemberReadyState.StartEvent -= HandleReady;
        MemberReadyState.ReadyToWorkEvent -= HandleWork;
        _overlay.Destroy();
    }

    /// <summary>
    /// Shows while _sets is 0 or 1; after the second work event it stays hidden.
    /// </summary>
    void HandleReady(MemberEntity member) => _overlay.Active = _sets < SetsToGrow;

    void HandleWork(MemberEntity member)
    {
        _sets++;
        _overlay.Active = false;
    }
}
