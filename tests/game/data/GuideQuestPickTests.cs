/*
 * Tests which guide quests are offered as the player's progress changes. The stages share one
 * loaded save and build on each other, so their order matters.
 */
using Vellmor.Headless;
using static TorvakGym.T_GuideQuest;

namespace Vellmor.Tests;

public class GuideQuestPickTests
{
    [Fact]
    public void Only_goals_within_sight_are_offered() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            Assert.Equal([SweatPickup, MemberLevelUp], Offered());

            PlayData.Money.Add(T_Currency.Cash, 1e30);
            Assert.Equal([CashAmount, SweatPickup, Construct, FacilityInstall, MemberLevelUp], Offered());

            PlayData.Common.UnlockTutorialObject("BUILDINGTAB_REMODELINGTAB");
            Assert.Contains(Remodeling, Offered());

            // These goals now lie beyond their tables.
            foreach (var kind in new[] { Construct, Remodeling, MemberLevelUp })
                PlayData.GuideQuest.GetRow(kind).SetLevel(100_000);
            Assert.Equal([CashAmount, SweatPickup, FacilityInstall], Offered());
        });

    /// <summary>
    /// One call returns a single quest, so many draws are gathered into the set of kinds seen. It
    /// is sorted, so expected lists must follow the enum's order.
    /// </summary>
    static T_GuideQuest[] Offered() =>
        [.. Enumerable.Range(0, 200).Select(_ => Data.Lib.GuideQuest.PickAvailableQuest()).Distinct().Order()];
}
