/*
 * Checks the members' tables: their order of arrival, the prices and multipliers of their levels,
 * what they say, and whether the opening can be afforded from nothing. Rules are applied to all
 * members at once through Every and Rising, which name the offending rows. Level prices are read
 * from the raw cell by Prices, which the level and tutorial tests share. The tutorial test
 * combines the coach, the first equipment and the first facility, so a change to any of them can
 * break it.
 */
using System.Text.RegularExpressions;
using static TorvakGym.T_Member;

namespace Vellmor.Tests;

public class MemberContentTests : ContentTest
{
    static List<MemberData> Members => Lib.Member.DB;

    [Fact]
    public void Every_kind_has_one_row_and_they_arrive_in_table_order()
    {
        // Sorting first makes this a check for missing and duplicate kinds only; the next line
        // pins the order of the first four.
        Assert.Equal(Enum.GetValues<T_Member>()[1..], Members.Select(member => member.Target).Order());
        Assert.Equal([GwanJang, Horse, Dove, Otaku], Members[..4].Select(member => member.Target));
        Rising(Members, member => member.Order);
        Rising(Members, member => member.TargetEntity.f_EnrollPrice);
        // Compares pay per unit of time, not per payout: 10 every 5 gives 2 and beats 15 every 10,
        // which gives 1.5.
        Rising(Members, member => member.GetPureMakingMoney(1) / member.GetMakingMoneyTime(1));
    }

    [Fact]
    public void Every_level_has_a_price_and_every_body_level_needs_more_muscle()
    {
        // The top level has nothing above it to buy, so a member with 50 levels needs only 49
        // prices.
        Every(Members, member => Prices(member).Length >= member.MaxLevel - 1);
        Every(Members, member => Prices(member).All(price => price > 0 && double.IsInteger(price)));
        // Unlike Rising, this lets neighbouring prices be equal; only a fall in price breaks it.
        Every(Members, member => Prices(member).SequenceEqual(Prices(member).Order()));
        Every(Members, member => member.MaxBodyLevel == 5 && member.Appearance.ShoulderPosByUpperBodyLevel.Count == 5);
        Every(Members, member =>
            Enumerable.Range(1, 4).All(body => member.GetNeedMuscle(body) < member.GetNeedMuscle(body + 1))
        );
    }

    [Fact]
    public void Brackets_cover_every_level_and_show_their_true_step()
    {
        var brackets = Lib.Member_LevelMultiply.DB;
        Assert.Equal(1, brackets[0].Target);
        // The comparison is strict, so that even a member at the top level still has a later
        // bracket to come.
        Every(Members, member => member.MaxLevel < brackets[^1].Target);
        Rising(brackets, bracket => bracket.FinalMultiplier);
        // FinalMultiplier is the running product of the steps: after a bracket at 2, a step of 3
        // must lead to 6. The tolerance absorbs the rounding of doubles.
        Every(brackets.Zip(brackets.Skip(1)), pair =>
            Math.Abs(pair.First.FinalMultiplier * pair.Second.Multiplier - pair.Second.FinalMultiplier) < 1e-9
        );
    }

    [Fact]
    public void Everyone_has_a_valuable_and_something_to_say()
    {
        Every(Members, member =>
            new[] { member.Valuable.nameKey, member.Valuable.explainKey, member.Valuable.cookieKey }.All(key =>
                Lib.Localization.Find(key) != null
            )
            && member.Valuable.price.Amount > 0
        );
        Every(Lib.Member_Message.DB, line => Regex.IsMatch(line.ID, "^(01|02|10)"));
        Every(Members, member =>
            Lines(member, MemberMessageGroup.Normal) >= 3
            && Lines(member, MemberMessageGroup.Work) >= 2
            && Lines(member, MemberMessageGroup.NoEquipment) >= 1
        );

        static int Lines(MemberData member, MemberMessageGroup group) =>
            Lib.Member_Message.Get(member.Target).Count(line => line.Group == group);
    }

    [Fact]
    public void Arrival_dialogues_are_well_formed_and_staged_alike_in_every_language()
    {
        const string Animations = "talk[123]|lighttalk|sullen|embarrass|consider|awkward|angry";
        foreach (var member in Members)
        {
            // Only the coach is sure to be there when someone arrives.
            var line = new Regex($"^({member.Target}|{GwanJang}):[^:\\-\n]+-talk/({Animations})-(true|false)$");
            // A list of one lets Every print the dialogue when it fails.
            LocalizationData[] dialogue = [Lib.Localization.Get(member.AcquireDialogue)];
            // Each line of each language must match in full, so a blank line or a line break at
            // the end of a script fails as well.
            Every(dialogue, text => text.Value.Values.SelectMany(script => script.Split('\n')).All(line.IsMatch));
            // Cuts out the spoken words, the part that may differ between languages:
            // "Horse:Hi-talk/angry-true" becomes "Horse-talk/angry-true". Speakers, animations and
            // flags must then be identical, leaving one distinct script.
            Every(dialogue, text =>
                text.Value.Values.DistinctBy(script => Regex.Replace(script, ":[^-]+", "")).Count() == 1
            );
        }
    }

    [Fact]
    public void The_tutorial_can_be_played_from_nothing()
    {
        // All pay and sweat is twice its table value.
        const int Doubled = 2;
        const int RepetitionsInTwoSets = 10;
        var coach = Lib.Member.Get(GwanJang);
        var bottle = Lib.GymEquipment.Get(1);
        var mop = Lib.Facility.DB.MinBy(facility => facility.Target)!;

        Assert.Equal(0, coach.TargetEntity.f_EnrollPrice);
        // Time the coach takes to earn 100, the most that the first equipment may cost below. With
        // a pay of 10, doubled to 20, it takes 5 payouts; at 5 each that is 25, within the range.
        Assert.InRange(
            Math.Ceiling(100 / (Doubled * coach.GetPureMakingMoney(1))) * coach.GetMakingMoneyTime(1),
            1,
            59
        );
        Assert.Equal(1, bottle.UnlockConstructLevel);
        Assert.InRange(bottle.GetPrice(0).Amount, 1, 100);
        Assert.InRange(Prices(coach)[0], 1, Doubled * bottle.Value);
        // Weight is not doubled here, unlike pay and sweat, so ten repetitions count at their
        // table value.
        Assert.InRange(coach.GetNeedMuscle(2), 1, RepetitionsInTwoSets * bottle.Weight);
        Assert.InRange(Lib.Construct.Get(2).NeedLevel, 2, 4);
        Assert.True(
            mop is { Target: 1001, Price: { Currency: T_Currency.Cash, Amount: <= 300 }, TypeData.NeedFloor: <= 1 }
        );
    }

    static double[] Prices(MemberData member) => CellText.Numbers(member.TargetEntity.f_PricePerLevel);
}
