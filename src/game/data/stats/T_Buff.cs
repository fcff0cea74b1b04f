namespace TorvakGym;

/// <summary>The timed buffs. Saved games hold the names.</summary>
public enum T_Buff
{
    SweatAutoPickup,
    MoreCash,
}
