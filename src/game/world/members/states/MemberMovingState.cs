/*
 * Turns a movement flag into a new idle or patrol state for one member, kept apart from what the
 * member is acting out.
 */
namespace TorvakGym;

public enum T_MemberMovingState
{
    None,
    Idle,
    Patrol,
}

/// <summary>How a member moves while nothing else drives the body.</summary>
public abstract class MemberMovingState(MemberEntity member) : MemberState(member)
{
    public abstract T_MemberMovingState Flag { get; }

    /// <summary>
    /// None gives null, which leaves the body free for an acting state to drive.
    /// </summary>
    public static MemberMovingState? Create(T_MemberMovingState state, MemberEntity member) =>
        state switch
        {
            T_MemberMovingState.Idle => new MemberIdleState(member),
            T_MemberMovingState.Patrol => new MemberPatrolState(member),
            _ => null,
        };
}
