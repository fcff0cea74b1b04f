namespace TorvakGym;

/// <summary>The questions that the members' alert dots share.</summary>
static class MemberTodos
{
    /// <summary>Who would enrol next, if a slot is free.</summary>
    public static MemberPlayRow? GetEnrolmentTarget() =>
        Blackboard.Building.NowBuildingSlot == PlayData.Member.Rows.Count(row => row.IsAcquired)
            ? null
            : PlayData.Member.NextInLine;

    /// <summary>The members who still lack their valuable, in order.</summary>
    public static List<T_Member> GetAvailableMembers() =>
        [
            .. PlayData
                .Member.Rows.Where(row => row.IsAcquired && !row.Valuable)
                .OrderBy(row => row.TargetData.Order)
                .Select(row => row.Target),
        ];

    public static bool CanEnrolOrBulkUp(MemberPlayRow? enrolmentTarget) =>
        (enrolmentTarget != null && PlayData.Money.HasEnough(T_Currency.Sweat, enrolmentTarget.TargetData.EnrollPrice))
        || PlayData.Member.Rows.Any(row => row.CanBodyLevelUp);

    public static bool CanBuyFirstValuable(List<T_Member> members) =>
        members is [var first, ..]
        && PlayData.Money.HasEnough(T_Currency.Sweat, Data.Lib.Member.Get(first).Valuable.price.Amount);
}
