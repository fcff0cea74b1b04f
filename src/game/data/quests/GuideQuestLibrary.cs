/*
 * Draws the next guide quest by testing each kind's goal, at the level stored for that kind,
 * against the player's progress, and then picking among those that pass.
 */
namespace TorvakGym;

/// <summary>The kinds of guide quest.</summary>
public sealed class GuideQuestLibrary()
    : DataLibrary<E_GuideQuest, GuideQuestData, T_GuideQuest>(E_GuideQuest.MetaDefault)
{
    /// <summary>A kind, drawn at random, whose next goal is within the player's sight; None when there is none.</summary>
    public T_GuideQuest PickAvailableQuest() =>
        DB.FindAll(IsAvailable) is [_, ..] available ? available.Pick().Target : T_GuideQuest.None;

    static bool IsAvailable(GuideQuestData quest)
    {
        if (quest.Target == T_GuideQuest.None)
            return false;
        var goal = quest.MissionForm.Get(PlayData.GuideQuest.GetRow(quest.Target).Level);
        // Most cases open at a small share of the goal: a cash goal of 1,000,000 passes once 5,000
        // has been earned in all. MemberLevelUp needs enough levels left over all members. A kind
        // without a case, such as BodyLevelUp, is not drawn.
        return quest.Target switch
        {
            T_GuideQuest.CashAmount => PlayData.Money.GetRow(T_Currency.Cash).CumulAmount >= goal * 0.005,
            T_GuideQuest.SweatPickup => true,
            T_GuideQuest.Construct => HasHeld(0.01, Data.Lib.ConstructLevel.Find((int)goal)?.Price),
            T_GuideQuest.Remodeling => PlayData.Common.IsTutorialUnlocked("BUILDINGTAB_REMODELINGTAB")
                && HasHeld(0.01, Data.Lib.Remodeling.Find((int)goal)?.Price),
            T_GuideQuest.FacilityInstall => PlayData.Facility.Rows.Any(row =>
                !row.IsAcquired && HasHeld(0.05, row.TargetData.Price)
            ),
            T_GuideQuest.MemberLevelUp => PlayData.Member.Rows.Sum(row => row.TargetData.MaxLevel - row.Level)
                >= (int)goal,
            _ => false,
        };
    }

    /// <summary>
    /// Uses the cash record and not the present balance, so spending does not close a quest again.
    /// A null price, as from a failed lookup, gives false.
    /// </summary>
    static bool HasHeld(double share, Payment? price) =>
        price != null && PlayData.Money.CashHighRecord >= share * price.Amount;
}
