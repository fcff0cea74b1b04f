/*
 * Shows one member cheering in a loop beside the reward.
 */
namespace TorvakGym;

/// <summary>A member who cheers the player's return, if enrolled.</summary>
public sealed class ReconnectWelcomeMember : Component
{
    static readonly string[] Cheers = ["something/fighting1", "something/fighting2", "something/fighting3"];

    readonly T_Member _member;
    readonly CharacterDisplay _display = new();

    public ReconnectWelcomeMember(T_Member member)
    {
        _member = member;
        this.Holding(_display.Filling());
    }

    protected override void OnStart()
    {
        if (!PlayData.Member.GetRow(_member).IsAcquired)
        {
            // Switches off the whole object, not just the display, and returns before Setup, so an
            // unacquired member is never loaded into the display.
            Object.Active = false;
            return;
        }
        _display.Setup(_member);
        _display.SetPickAnimation(loop: true, Cheers);
    }
}
