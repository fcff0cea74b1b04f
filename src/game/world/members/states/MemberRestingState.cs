namespace TorvakGym;

/// <summary>Where every cycle begins. It passes at once; the rest itself is counted in the ready state.</summary>
public sealed class MemberRestingState(MemberEntity member) : MemberActingState(member)
{
    public override T_MemberActingState Flag => T_MemberActingState.Resting;

    public override void OnStart()
    {
        memberEntity.SetMoving(T_MemberMovingState.Idle);
        memberEntity.SetActing(T_MemberActingState.ReadyToWork);
    }
}
