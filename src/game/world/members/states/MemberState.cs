namespace TorvakGym;

/// <summary>One stretch of a member's behaviour. Whatever its start sets going, its end must undo.</summary>
public abstract class MemberState(MemberEntity member)
{
    protected readonly MemberEntity memberEntity = member;

    public virtual void OnStart() { }

    public virtual void OnEnd() { }

    public virtual void Update() { }

    /// <summary>Where on a floor a member may stop: a step clear of either end.</summary>
    protected static (float Low, float High) StandingRoom(FloorEntity floor) =>
        (floor.RangeMin + 1, floor.RangeMax - 1);

    protected void PlayIdle(float timeScale = 1) =>
        memberEntity.AnimCtrl.SetAnimation(Blackboard.Member.IdleAnimation, timeScale, loop: true);

    protected void PlayWalk(float timeScale = 1) =>
        memberEntity.AnimCtrl.SetAnimation(Blackboard.Member.WalkAnimation, timeScale, loop: true);
}
