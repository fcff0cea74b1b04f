/*
 * Evaluates text conditions against the saved game. CheckConditions combines several commands, and
 * CheckCondition splits each at its single spaces and matches the parts. Enum.TryParse also
 * accepts bare numbers, hence the extra test that the member is defined. Floors are counted from
 * building slots, four to a floor and rounded up, so "Floor 2" holds from the fifth slot.
 */
using System.Globalization;

namespace TorvakGym;

public static partial class Blackboard
{
    public enum ConditionCheckType
    {
        OR,
        AND,
    }

    /// <summary>
    /// An empty list fails under OR but holds under AND.
    /// </summary>
    public static bool CheckConditions(ConditionCheckType type, string[] commands) =>
        type switch
        {
            ConditionCheckType.OR => commands.Any(CheckCondition),
            ConditionCheckType.AND => commands.All(CheckCondition),
            _ => false,
        };

    /// <summary>"Member Otaku" holds once he has enrolled, "Floor 2" once that is built, and a blank always.</summary>
    public static bool CheckCondition(string? command) =>
        string.IsNullOrWhiteSpace(command)
        || command.Split(' ') switch
        {
            ["Member", var name] => Enum.TryParse<T_Member>(name, out var member)
            && member != T_Member.None
            && Enum.IsDefined(member)
                ? PlayData.Member.GetRow(member).IsAcquired
                : Malformed("member parsing faield."),
            ["Floor", var floor] => Building.FloorCount >= int.Parse(floor, CultureInfo.InvariantCulture),
            [_, _] => Malformed("command type is not valid."),
            _ => Malformed("command structure is not valid."),
        };

    /// <summary>
    /// Returns false so that the switch can use it as a result: a malformed command counts as
    /// unmet.
    /// </summary>
    static bool Malformed(string fault)
    {
        Log.Error($"[Blackboard_Condition] {fault}");
        return false;
    }
}
