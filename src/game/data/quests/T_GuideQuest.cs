namespace TorvakGym;

/// <summary>The kinds of goal on the guide panel. The numbers are stored in saved games.</summary>
public enum T_GuideQuest
{
    None,
    GuideQuestStart,
    CashAmount,
    SweatPickup,
    Construct,
    Remodeling,
    FacilityInstall,
    MemberLevelUp,
    BodyLevelUp,
}
