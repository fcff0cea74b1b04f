/*
 * Tests how members, equipment and facilities are read from table rows and turned into prices, pay
 * and limits. Some tests build a single row in memory, calling Setup and then LoadComplete, and
 * others read the game's tables through Lib. Those that need stats or saved progress run inside
 * Machine.Once and load Data before PlayData. Many expected values are worked out from the rows,
 * so rebalancing a table need not break them.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class GymDataTests : ContentTest
{
    const string MemberColumns =
        "Order,Target,Name,Explain,AcquireDialogue,MaxLevel,Appearance,PricePerLevel,MakingMoneyTimeFactors,"
        + "MakingMoneyFactors,MaxBodyLevel,NamePerBodyLevel,NeedMusclePerBodyLevel,EnrollPrice,Valuable_Info";

    /// <summary>
    /// Cells with line breaks or commas are quoted to stay in one row. The lists do not match their
    /// limits: three prices for a MaxLevel of 4, and three names for two body levels.
    /// </summary>
    static MemberData Member(string timeFactors = "Time : 60\nDivisor :1.5")
    {
        var cells =
            $"1,Horse,,,,4,Horse,100/250/600,\"{timeFactors}\",\"10\nAdd: 5\",2,THIN/FIT/SPARE,0/30/x,1000,"
            + "\"a: NAME \nb:EXPLAIN\nc:COOKIE\nd: 1,200\"";
        var member = new MemberData();
        member.Setup(new(Table.Parse("m.csv", $"{MemberColumns}\n{cells}")[0]));
        member.LoadComplete();
        return member;
    }

    [Fact]
    public void A_member_is_read_from_its_labelled_and_listed_cells()
    {
        var member = Member();
        var bracket = Lib.Member_LevelMultiply.DB[1];

        // Two level-ups divide the time twice by 1.5: 60 / 2.25, about 26.7.
        Assert.Equal(60 / 2.25, member.GetMakingMoneyTime(3), 9);
        // One level below the second bracket the pay is still the plain sum, 10 plus 5 for each
        // level after the first. At the bracket's own level its multiplier applies.
        Assert.Equal(10 + 5 * (bracket.Target - 2), member.GetPureMakingMoney(bracket.Target - 1));
        Assert.Equal(
            bracket.FinalMultiplier * (10 + 5 * (bracket.Target - 1)),
            member.GetPureMakingMoney(bracket.Target)
        );
        // Body levels 0 and 3 lie outside 1 to 2, so they get no name and an unreachable need of
        // 1e18. The third list entries, even the unreadable x, do no harm.
        Assert.Equal(["", "THIN", "FIT", ""], Enumerable.Range(0, 4).Select(member.GetBodyName));
        Assert.Equal([1e18, 0, 30, 1e18], Enumerable.Range(0, 4).Select(member.GetNeedMuscle));
        Assert.True(
            member.Valuable
                is { nameKey: "NAME", cookieKey: "COOKIE", price: { Currency: T_Currency.Sweat, Amount: 1200 } }
        );
        Assert.Matches("^MEMBER_HORSE_WORK_", member.GetRandomMessage(MemberMessageGroup.Work));
        Assert.Equal("", member.GetRandomMessage(MemberMessageGroup.None));
        // Without its second line the cell lacks a divisor, and the error must name that cell.
        Assert.StartsWith(
            "m.csv, row 2, column MakingMoneyTimeFactors",
            Assert.Throws<TableException>(() => Member("60")).Message
        );
    }

    [Fact]
    public void Prices_and_pay_follow_the_stats() =>
        Machine.Once(static _ =>
        {
            Data.Load();
            PlayData.Load();
            Scene.Add(new StatManager()).Initialize();
            var member = Member();
            // Read before the bundle is filled, to serve as the base for the 50 percent raise.
            var payBefore = member.GetMakingMoney(1);
            // The bundle is passed to nothing, yet its stats count in the prices below as soon as
            // they are set.
            var facilities = new StatBundle();
            facilities.Set(T_Stat.Facility_MemberEnrollPriceReduce, 20);
            facilities.Set(T_Stat.Facility_MemberLevelUpPriceReduce, 50);
            facilities.Set(T_Stat.Facility_CashPercentage, 50);

            Assert.Equal(800, member.EnrollPrice);
            // Half of 100, 250 and 600; level 4 has no price of its own and repeats the last.
            Assert.Equal(
                [50, 125, 300, 300],
                Enumerable.Range(1, 4).Select(level => member.GetNeedMoneyToLevelUp(level).Amount)
            );
            Assert.Equal(1.5 * payBefore, member.GetMakingMoney(1));
        });

    [Fact]
    public void A_level_lies_between_two_brackets_even_outside_the_table()
    {
        var library = Lib.Member_LevelMultiply;
        var brackets = library.DB;

        // Level 0 falls back to the first pair. A bracket's own level belongs to the pair it
        // opens, except the last one, which has nothing above it and closes the final pair.
        Assert.Equal((brackets[0], brackets[1]), library.GetDataByLevel(0));
        Assert.Equal((brackets[0], brackets[1]), library.GetDataByLevel(brackets[1].Target - 1));
        Assert.Equal((brackets[1], brackets[2]), library.GetDataByLevel(brackets[1].Target));
        Assert.Equal((brackets[^2], brackets[^1]), library.GetDataByLevel(brackets[^1].Target));
    }

    [Fact]
    public void Equipment_knows_its_skin_its_synergy_and_the_price_of_another_piece()
    {
        var (bottle, broom) = (Lib.GymEquipment.Get(1), Lib.GymEquipment.Get(2));

        Assert.Equal("gymequipment/barbellcull/broom", broom.SkinKey);
        Assert.Equal(T_Member.GwanJang, Assert.Single(broom.SynergyMembers).member);
        Assert.Empty(bottle.SynergyMembers);
        // The price grows by the multiplier once per piece: a multiplier of 1.1 would make this
        // ratio 1.21.
        Assert.Equal(
            Math.Pow(broom.TargetEntity.f_Price_Multiplier, 2),
            broom.GetPrice(2).Amount / broom.TargetEntity.f_Price_Start,
            9
        );
        // The tolerance allows for rounding in the listed rates.
        Assert.Equal(1, Lib.GymEquipmentRank.DB.Sum(rank => rank.GachaRate), 1e-5);
    }

    [Fact]
    public void A_special_facility_has_a_price_for_every_step_but_none_at_the_top()
    {
        var car = Lib.SpecialFacility.Get(T_SpecialFacility.Car);

        // Step 0 has a price but no icon, and the top step has no price. Levels outside 0 to
        // MaxLevel give null and do not throw.
        Assert.True(car.GetLevelInfo(0) is { price.Amount: > 0, icon: null });
        Assert.True(car.GetLevelInfo(car.MaxLevel) is { price: null });
        Assert.Null(car.GetLevelInfo(-1));
        Assert.Null(car.GetLevelInfo(car.MaxLevel + 1));
    }

    /// <summary>
    /// Zero means that no floor is needed. The match is by case and by the start of the name, so
    /// MAINBUILDINGS counts and mainbuilding does not.
    /// </summary>
    [Theory]
    [InlineData("MAINBUILDING/FLOOR12/LOCKER", 12)]
    [InlineData("MAINBUILDING/FLOOR03", 3)]
    [InlineData("MAINBUILDINGS/FLOOR2", 2)]
    [InlineData("OUTSIDE/FLOOR2/MONUMENT", 0)]
    [InlineData("mainbuilding/FLOOR2", 0)]
    public void Only_a_spot_in_the_main_building_needs_a_floor(string position, int floor)
    {
        var type = new FacilityTypeData();
        type.Setup(new(Table.Parse("t.csv", $"Target,Name,Position\nLocker,,{position}")[0]));
        type.LoadComplete();

        Assert.Equal(floor, type.NeedFloor);
    }

    [Fact]
    public void Only_acquired_facilities_fill_a_stat_and_a_full_stat_is_no_longer_offered() =>
        Machine.Once(static _ =>
        {
            Data.Load();
            PlayData.Load();
            var buff = Data.Lib.FacilityBuff.Get("TAP03");
            // The division is cut to a whole number, so two more pieces surely pass the maximum:
            // with 10 and 3 it gives 5 pieces worth 15.
            var owned = (int)(buff.StatData.MaxValue / buff.Stat_Value) + 2;
            var facilities = new FacilityPlayData.SaveModule();
            // Each row carries the buff, but only the first ones are acquired, so a total that
            // counted the others would come out too high.
            foreach (var (index, row) in facilities.Rows.Index())
                (row.IsAcquired, row.AppliedBuff) = (index < owned, [buff.Target]);
            PlayData.Facility.Overwrite(facilities);

            Assert.Equal(owned * buff.Stat_Value, buff.StatData.GetAppliedTotalValue(), 9);
            var offers = Enumerable.Range(0, 100).Select(_ => Data.Lib.FacilityBuff.SelectBuffs(3)!).ToList();
            Assert.All(offers, offer => Assert.Equal(3, offer.Distinct().Count()));
            // The check covers the id's whole TAP family, not just the TAP03 that was applied.
            Assert.DoesNotContain(offers.SelectMany(offer => offer), id => id.StartsWith("TAP"));
        });
}
