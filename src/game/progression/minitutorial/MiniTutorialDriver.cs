namespace TorvakGym;

/// <summary>Offers a mini tutorial as a bubble over a member.</summary>
public sealed class MiniTutorialDriver
{
    public static event Action<T_Member, BubbleAction> BubbleActionSendToMemberEvent = delegate { };

    /// <summary>False if the member is not in the gym.</summary>
    public static bool SendToMember(T_Member member, BubbleAction bubble)
    {
        if (MemberEntity.Get(member) is not { } entity)
            return false;
        entity.BubbleActionModule.Add(bubble);
        BubbleActionSendToMemberEvent(entity.Target, bubble);
        return true;
    }
}
