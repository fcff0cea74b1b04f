/*
 * Maps each acting flag to a new state object for one member. The states hand over through
 * SetActing: resting leads to ready, ready to working, and working back to resting.
 */
namespace TorvakGym;

public enum T_MemberActingState
{
    None,
    Resting,
    ReadyToWork,
    Working,
}

/// <summary>What a member is doing.</summary>
public abstract class MemberActingState(MemberEntity member) : MemberState(member)
{
    public abstract T_MemberActingState Flag { get; }

    /// <summary>
    /// None, like an unlisted value, gives null, meaning no acting state.
    /// </summary>
    public static MemberActingState? Create(T_MemberActingState state, MemberEntity member) =>
        state switch
        {
            T_MemberActingState.Resting => new MemberRestingState(member),
            T_MemberActingState.ReadyToWork => new MemberReadyState(member),
            T_MemberActingState.Working => new MemberWorkingState(member),
            _ => null,
        };

    /// <summary>The member's panel was opened by a long touch.</summary>
    public virtual void OnClick() { }
}
