/*
 * Loops the idle animation from the start and leaves the position alone.
 */
namespace TorvakGym;

public sealed class MemberIdleState(MemberEntity member) : MemberMovingState(member)
{
    public override T_MemberMovingState Flag => T_MemberMovingState.Idle;

    public override void OnStart() => PlayIdle();
}
