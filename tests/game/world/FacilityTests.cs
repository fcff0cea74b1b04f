/*
 * Checks which facilities stand in the gym, how a new one or a new car arrives, and how the
 * accumulating ones pay out. Ownership, levels and usage times are set through PlayData.Facility,
 * and the scene is then searched for the entities that result. Waits are placed so that a check
 * falls inside or just after an arrival, which makes them sensitive to the length of the
 * presentation.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class FacilityTests
{
    [Fact]
    public void The_grandest_of_each_type_stands_in_a_spot_of_its_own() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Full);
            var standing = FacilityManager.Instance.CreatedList;
            var grandest = Data
                .Lib.Facility.DB.Where(facility => facility.BuffAmount == 2)
                .Select(facility => facility.Target);
            Assert.Equal(grandest.Order(), standing.Select(facility => facility.Target).Order());
            Assert.Equal(17, standing.DistinctBy(facility => facility.Object.Position).Count());
            // Asking for every facility in the table, lesser ones included, must leave the count
            // at 17, one for each type.
            foreach (var data in Data.Lib.Facility.DB)
                FacilityManager.Instance.CreateEntity(data.Target);
            player.Step();
            Assert.Equal(17, Scene.FindAll<FacilityEntity>().Count);
        });

    [Fact]
    public void A_bought_facility_drops_in_and_replaces_the_old_one() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            // Neither of these changes may start a presentation, so the stage is checked at once,
            // with no wait.
            PlayData.Facility.Get(1001)!.SetAcquired(true);
            PlayData.Facility.Get(1003)!.SetAcquired(false);
            Stagecraft.AssertHandedBack();

            PlayData.Facility.Get(1008)!.SetAcquired(true);
            player.Wait(2);
            Stagecraft.AssertBorrowed();
            Assert.Equal(1008, Assert.Single(Scene.FindAll<FacilityEntity>()).Target);
        });

    [Theory]
    [InlineData(T_Currency.Cash)]
    [InlineData(T_Currency.Sweat)]
    public void A_tap_collects_what_has_accumulated(T_Currency kind) =>
        Machine.Once((int)kind, static (player, number) =>
        {
            player.StartGame(Preset.Full);
            var currency = (T_Currency)number;
            // The members are removed so that their own payments do not mix with what the tap
            // collects. The loop runs over a copy, as removing may change the list.
            foreach (var member in MemberEntity.SpawnedList.ToList())
                member.Remove();
            var gauge = player.Find<AccumulationGauge>(gauge => gauge.Currency == currency);
            var facility = gauge.Object.InParents<AccumulatingFacilityEntity>()!;
            var marker = player.Find<PositionTracker>(marker => marker.target == facility.TrackingTarget);
            var (rate, cap, setUsage) =
                currency == T_Currency.Cash
                    ? (
                        Blackboard.Stat.TotalCashPerSecond,
                        MM_ConsultCenter.NowData!.MaxCumulTime,
                        (Action<DateTime>)PlayData.Facility.ConsultCenter.SetUsageTime
                    )
                    : (
                        Blackboard.Stat.TotalSweatPerSecond,
                        MM_Fountain.NowData!.MaxCumulTime,
                        PlayData.Facility.Fountain.SetUsageTime
                    );

            // Checked before the first collection, because SecondsPaid taps the facility and that
            // switches the marker off.
            Assert.True(marker.isActiveGuide);
            Assert.Equal(cap.TotalSeconds, SecondsPaid(), 0.1);
            Assert.False(marker.isActiveGuide);
            // Ten minutes are 600 seconds; the extra second and the tolerance cover the time that
            // panning and tapping take.
            setUsage(TorvakTimeManager.NowTime.AddMinutes(-10));
            Assert.Equal(601, SecondsPaid(), 1.1);
            // A usage time in the future must pay nothing, not a negative amount.
            setUsage(TorvakTimeManager.NowTime.AddHours(1));
            Assert.Equal(0, SecondsPaid());

            player.Wait(2.7f);
            Assert.NotEqual("0", gauge.Object.InChildren<Label>()!.Text);

            double SecondsPaid()
            {
                // Dividing the gain by the income rate turns it into seconds, so both currencies
                // share the same expected numbers.
                var before = PlayData.Money.Get(currency);
                player.PanAndTap(facility.Object.Require<SpecialFacilityEntityStructure>().FocusTarget);
                return (PlayData.Money.Get(currency) - before) / rate;
            }
        });

    [Fact]
    public void A_new_car_drops_in_and_is_marked_until_it_leaves() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            var trip = PlayData.Facility.BusinessTrip;
            trip.LevelUp();
            player.Wait(1);
            // The second level comes while the first arrival is 1 second old. The stage is still
            // borrowed 2 seconds later and free after 0.2 more, and a single car with a single
            // marker remains from the two levels.
            trip.LevelUp();
            player.Wait(2);
            Stagecraft.AssertBorrowed();
            Assert.False(TouchManager.Active);
            player.Wait(0.2f);
            Stagecraft.AssertHandedBack();
            Assert.Same(
                Assert.Single(Scene.FindAll<SF_CarEntity>()).TrackingTarget,
                Assert.Single(Scene.FindAll<PositionTracker>()).target
            );

            trip.SetActivate(true);
            player.Wait(1.1f);
            Assert.Empty(Scene.FindAll<PositionTracker>());
        });
}
