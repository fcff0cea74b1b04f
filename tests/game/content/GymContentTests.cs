/*
 * Holds the tables of the gym itself, from equipment and building levels to buffs and special
 * facilities, to the rules that its progression rests on. The rows come through Lib, which the
 * base constructor loads, and rules over whole tables go through Every or Rising, so a failure
 * prints the rule with the rows that break it. Several rules tie one table to another, so a new
 * member, for example, also demands a new construct slot. Some figures are pinned exactly and must
 * change together with the tables.
 */
using static TorvakGym.T_Stat;

namespace Vellmor.Tests;

public class GymContentTests : ContentTest
{
    /// <summary>
    /// Turns slots into floors by whole division, so a floor counts only when it is full: 30 slots
    /// would make 7 floors.
    /// </summary>
    const int SlotsPerFloor = 4;

    [Fact]
    public void Keys_that_saved_games_hold_run_from_one_without_gaps()
    {
        RunsTo(30, Lib.GymEquipment);
        // A slot for every member.
        RunsTo(Lib.Member.DB.Count, Lib.Construct);
        RunsTo(610, Lib.ConstructLevel);
        RunsTo(8, Lib.Remodeling);
        RunsTo(6, Lib.Land);
        RunsTo(4, Lib.SpecialFacility_Car);
        RunsTo(4, Lib.SpecialFacility_Fountain);
        RunsTo(4, Lib.SpecialFacility_ConsultCenter);
        RunsTo(8, Lib.SpecialFacility_Car_Trip);

        // Compares the raw Target cells in table order with 1 to last, so a gap, a duplicate,
        // swapped rows or an extra row all fail. Adding a row to a table with a fixed count means
        // raising that count above.
        static void RunsTo(int last, IDataLibrary library) =>
            Assert.Equal(Enumerable.Range(1, last), library.Entities.Select(entity => entity.Row.Get<int>("Target")));
    }

    [Fact]
    public void Each_type_of_equipment_comes_later_costs_more_and_is_better()
    {
        var types = Lib.GymEquipment.DB;
        Rising(types, type => type.UnlockConstructLevel);
        Rising(types, type => type.GetPrice(0).Amount);
        Rising(types, type => type.Value);
        Rising(types, type => type.Weight);
        Every(types, type => type.UnlockConstructLevel <= Lib.ConstructLevel.DB.Count);
        // Distinct yields the ranks in the order they first appear, so the equipment must
        // introduce them in the order of the rank table and leave none unused.
        Assert.Equal(Lib.GymEquipmentRank.DB.Select(rank => rank.Target), types.Select(type => type.Rank).Distinct());
        Assert.Equal(5, Lib.GymEquipmentRank.DB.Count);
        Every(Lib.GymEquipmentRank.DB, rank => Lib.Localization.Find(rank.Name) == null);
        Every(Lib.GymEquipmentRank.DB, rank => rank.TextColor != Color.Black && rank.FrameColor != Color.Black);
    }

    [Fact]
    public void Every_step_of_the_building_costs_more_and_pays_more()
    {
        var levels = Lib.ConstructLevel.DB;
        // The first four prices and the last are compared exactly, while Rising guards only the
        // shape of the curve between them.
        Assert.Equal([5, 7, 9.8, 13.7], levels[..4].Select(level => level.Price.Amount));
        Assert.Equal(1.88e18, levels[^1].Price.Amount);
        Assert.Equal(0, levels[0].Stat.Value);
        Rising(levels, level => level.Price.Amount);
        Rising(levels, level => level.Stat.Value);

        Assert.Equal(1, Lib.Construct.Get(1).NeedLevel);
        Rising(Lib.Construct.DB, slot => slot.NeedLevel);
        Every(Lib.Construct.DB, slot => slot.NeedLevel <= levels.Count);

        // The first look and the first land multiply by 1 and so change nothing; with the rising
        // rules below, each later one must multiply by more than 1.
        Assert.Equal((1, 1), (Lib.Remodeling.Get(1).Stat1.Value, Lib.Land.Get(1).FeeMultiplier));
        Rising(Lib.Remodeling.DB, look => look.Price.Amount);
        Rising(Lib.Remodeling.DB, look => look.Stat1.Value);
        Rising(Lib.Land.DB, land => land.Price.Amount);
        Rising(Lib.Land.DB, land => land.FeeMultiplier);
        Every(Lib.Remodeling.DB, look => look.RemodelingDuration > 0);
        // A land that asked for more members than the table holds could never be reached.
        Every(Lib.Land.DB, land => land.RedevelopDuration > 0 && land.NeedMember <= Lib.Member.DB.Count);
    }

    [Fact]
    public void Every_look_has_its_parts_and_storeys_of_the_same_height() =>
        Every(Lib.Remodeling.DB, look =>
            look.AppearanceData
                is {
                    // The interior height must match exactly, as storeys of different looks have
                    // to agree, while the partition has a little room around 0.3. A null Wall or
                    // Sign fails the pattern too, so a look without one is reported as an
                    // offender.
                    InteriorHeight: 3.4f,
                    PartitionHeight: > 0.29f and < 0.31f,
                    CeilingHeight: > 0,
                    Wall.Size.X: > 0,
                    Sign.Size.X: > 0
                }
        );

    [Fact]
    public void Every_type_of_facility_has_its_own_spot_and_a_basic_and_a_grand_model()
    {
        var types = Lib.FacilityType.DB;
        // The first enum value has no row. GetValues sorts by value, so the rows must stand in
        // enum order.
        Assert.Equal(Enum.GetValues<T_FacilityType>()[1..], types.Select(type => type.Target));
        Assert.Distinct(types.Select(type => type.Position));
        Every(types, type => type.NeedFloor <= Lib.Construct.DB.Count / SlotsPerFloor);
        // The highest id of a type is the one that stands in the gym, so it must be the dearer.
        Every(types, type =>
            Lib.Facility.DB.FindAll(facility => facility.Type == type.Target) is [var basic, var grand]
            && basic.Target < grand.Target
        );
        // This runs over the whole table and not per type, so a new facility must cost more than
        // the row before it even if that row is of another type.
        Rising(Lib.Facility.DB, facility => facility.Price.Amount);
        Every(Lib.Facility.DB, facility => facility.BuffAmount > 0);
    }

    [Fact]
    public void Buffs_never_run_out_and_their_caps_keep_times_and_prices_above_zero()
    {
        var stats = Lib.FacilityStat.DB;
        var groups = Lib.FacilityBuff.BuffGroups;
        Assert.Equal(Enumerable.Range(300, 10), stats.Select(stat => (int)stat.Stat_Type));
        // Groups must come in the order of the stats, with exactly one group for each stat.
        Assert.Equal(stats, groups.Select(group => group.List[0].StatData));
        Every(groups, group => group.List.Count >= 3 && group.List.All(buff => buff.Stat == group.List[0].Stat));
        // Looks for the plain number in the formatted text, which catches a format that drops or
        // rounds digits: "{0:0}" would turn 2.5 into a text without "2.5".
        Every(Lib.FacilityBuff.DB, buff =>
            string.Format(buff.StatData.Format, buff.Stat_Value).Contains($"{buff.Stat_Value}")
        );
        // The comparison is strict because a reduction that reached its bound would leave nothing:
        // a pay cycle cap of 99 passes and one of 100 fails.
        Every(stats, stat => stat.MaxValue
            < stat.Stat_Type switch
            {
                Facility_RestTimeReduce => 10,
                Facility_CarTimeReduce
                or Facility_MemberEnrollPriceReduce
                or Facility_MemberLevelUpPriceReduce
                or Facility_PayCycleReduce => 100,
                _ => double.MaxValue,
            });

        // Counts the fewest picks that could fill all caps, taking the largest buff each time: a
        // cap of 25 with a best buff of 10 needs Ceiling(2.5) = 3.
        var picksToFillAll = groups.Sum(group =>
            Math.Ceiling(group.List[0].StatData.MaxValue / group.List.Max(buff => buff.Stat_Value))
        );
        // All facilities together must grant fewer buffs than that, so some stat still has room at
        // the last pick.
        Assert.True(Lib.Facility.DB.Sum(facility => facility.BuffAmount) < picksToFillAll);
    }

    [Fact]
    public void Luck_picks_a_buff_or_a_trip_but_moves_little()
    {
        var groups = Lib.FacilityBuff.BuffGroups;
        Every(groups, group => group.List.Max(buff => buff.Stat_Value) <= 2 * group.List.Min(buff => buff.Stat_Value));
        // The two that set the pace come up most often, and a few draws fill them.
        var fewest = groups.Min(group => group.List.Count);
        // Having at least twice the rows of the smallest group makes these two likelier. Four
        // draws of even the smallest buff must reach the cap: a smallest buff of 5 allows a cap of
        // 20 at most.
        Every(
            groups.Where(group =>
                group.List[0].StatData.Stat_Type is Facility_CashPercentage or Facility_SweatPercentage
            ),
            group =>
                group.List.Count >= 2 * fewest
                && group.List[0].StatData.MaxValue <= 4 * group.List.Min(buff => buff.Stat_Value)
        );

        var trips = Lib.SpecialFacility_Car_Trip;
        // The first and last trips stand for the least and greatest reward, which holds because
        // the next test keeps the list in order and the rewards rising.
        Every(Lib.SpecialFacility_Car.DB, car =>
            trips.Get(car.BusinessTripList[^1]).RewardAmount <= 2 * trips.Get(car.BusinessTripList[0]).RewardAmount
        );
    }

    [Fact]
    public void Special_facilities_can_be_bought_to_the_top_and_their_spans_fit_a_clock_face()
    {
        Assert.Equal(
            Enum.GetValues<T_SpecialFacility>()[1..],
            Lib.SpecialFacility.DB.Select(special => special.Target)
        );
        Every(Lib.SpecialFacility.DB, special => special.MaxLevel == 4 && special.NeedLandLevel <= Lib.Land.DB.Count);
        Every(Lib.SpecialFacility.DB, special =>
            Enumerable.Range(1, 4).All(level => special.GetLevelInfo(level) is { icon: not null, sprite: not null })
        );

        var trips = Lib.SpecialFacility_Car_Trip;
        Every(Lib.SpecialFacility_Car.DB, car =>
            car.NeedTime > TimeSpan.Zero
            && car.BusinessTripList.All(trip => trips.Find(trip) != null)
            && car.BusinessTripList.SequenceEqual(car.BusinessTripList.Order())
        );
        Rising(trips.DB, trip => trip.RewardAmount.TotalHours);
        Rising(Lib.SpecialFacility_Fountain.DB, level => level.MaxCumulTime.TotalHours);
        Rising(Lib.SpecialFacility_ConsultCenter.DB, level => level.MaxCumulTime.TotalHours);
        // Days stays 0 only below 24 hours: 23:59 passes, while 24:00 counts as one day and fails.
        Every(trips.DB, trip => trip.RewardAmount.Days == 0);
        Every(Lib.SpecialFacility_Fountain.DB, level => level.MaxCumulTime.Days == 0);
        Every(Lib.SpecialFacility_ConsultCenter.DB, level => level.MaxCumulTime.Days == 0);
    }
}
