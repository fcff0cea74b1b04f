/*
 * Adds one card for each of the player's member rows, in the order of the rows, hiding those not
 * yet acquired.
 */
namespace TorvakGym;

/// <summary>The members, dark until enrolled.</summary>
public sealed class Library_MemberTabCanvas() : Library_TabCanvas<Library_MemberSlot>(columns: 3, cellHeight: 420)
{
    protected override void AddSlots()
    {
        foreach (var member in PlayData.Member.Rows)
            AddSlot().Setup(member.Target, hideMode: !member.IsAcquired);
    }
}
