/*
 * Checks the state of the premises: building work, repair of saved values, facility buffs, special
 * facilities and market upgrades. A test loads or starts a game, acts through PlayData, and
 * compares rows with the totals in StatManager or Blackboard. Where saved text is the subject, it
 * must be written before loading, since loading is what corrects it.
 */
using Vellmor.Headless;
using Vyx.Engine;

namespace Vellmor.Tests;

public class PremisesTests
{
    [Fact]
    public void Building_work_runs_down_by_the_second_and_while_away() =>
        Machine.Once(static player =>
        {
            SavedGame.Start(player);
            var building = PlayData.Building;
            Assert.Equal(player.Now.Date, building.GetRemodelingRow(1).SetupDate.Date);
            List<string> ended = [];
            BuildingPlayData.RemodelingTimeCompleteEvent += () => ended.Add("look");
            BuildingPlayData.RedevelopTimeCompleteEvent += () => ended.Add("land");
            building.BeginRemodeling(5);
            building.BeginRedevelop(100);

            // Both timers run together, so when the five seconds of remodeling are over, 95 of the
            // 100 remain for the land.
            player.WaitUntil(() => building.CanRemodeling, 6);
            Assert.Equal((95, false), (building.LeftRedevelopTime, building.CanRedevelop));
            // Sleeping longer than the time left stops the timer at 0, not below. The work counts
            // as ready, but the land event is not raised for time that ran out while away.
            player.Sleep(TimeSpan.FromSeconds(250));
            Assert.Equal((0, true), (building.LeftRedevelopTime, building.CanRedevelop));
            Assert.Equal(["look"], ended);

            // Taking the new level clears the ready flag of that work, so the next one must be
            // begun anew.
            building.AddRemodelingLevel();
            building.SetLandLevel(2);
            Assert.Equal(
                (2, false, false),
                (building.RemodelingLevel, building.ReadyToRemodeling, building.ReadyToRedevelop)
            );
        });

    [Fact]
    public void Saved_values_that_the_tables_no_longer_allow_are_put_right() =>
        Machine.Once(static _ =>
        {
            VyxSaveLoad.SaveString(
                "Building",
                """{"BuildingSlot":0,"LandLevel":99,"BuildingSlots":[{"Index":99},{"Index":0,"PlacingMember":"Horse"}]}"""
            );
            // The unknown "Ghost" is dropped, while Horse keeps level 9 without being acquired, so
            // the member count stays 0.
            VyxSaveLoad.SaveString(
                "Character",
                """{"Rows":[{"Target":"Ghost","IsAcquired":true},{"Target":"Horse","Level":9}]}"""
            );
            VyxSaveLoad.SaveString("GuideQuest", """{"NowGuideQuest":"Juggling"}""");
            VyxSaveLoad.SaveString("Quest", """{"Rows":[{"Target":"999"},{"Target":"10501","NowCount":2}]}""");
            SavedGame.LoadWith(
                "Facility",
                """
                {"TempPickedBuffs":["SWT01","OLD01","CSH01"],"Rows":[
                {"Target":1001,"IsAcquired":true,"AppliedBuff":["OLD01","SWT01"]},
                {"Target":1005,"IsAcquired":true,"AppliedBuff":["CSH01"]}]}
                """.ReplaceLineEndings("")
            );

            // Slot 0 is raised to 1 and land level 99 lowered to 6. The unknown building slot
            // goes, and the horse placed at index 0 is on floor 1.
            Assert.Equal(
                (1, 6, 1),
                (PlayData.Building.BuildingSlot, PlayData.Building.LandLevel, PlayData.Building.FloorOf(T_Member.Horse))
            );
            Assert.Equal((0, 9), (Blackboard.Member.NowCount, PlayData.Member.GetRow(T_Member.Horse).Level));
            Assert.Equal(T_GuideQuest.GuideQuestStart, PlayData.GuideQuest.NowGuideQuest);
            // The saved text has none of the daily fields, yet the row comes back as a daily quest
            // with its count kept.
            Assert.Equal(2, Assert.IsType<DailyQuestPlayRow>(PlayData.Quest.GetRow("10501")).NowCount);
            Assert.Equal(["SWT01", "CSH01"], PlayData.Facility.TempPickedBuffs);
            // The television belongs on the second floor.
            Assert.Equal(["SWT01"], PlayData.Facility.AppliedBuffs);
            // The row keeps its buff, but it is left out of the applied list and adds nothing to
            // the cash stat.
            Assert.Equal(["CSH01"], PlayData.Facility.Get(1005)!.AppliedBuff);
            Assert.Equal(0, StatManager.Get(T_Stat.Facility_CashPercentage));
        });

    [Fact]
    public void Facility_buffs_add_up_to_their_cap() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var (facilities, buff) = (PlayData.Facility, Data.Lib.FacilityBuff.Get("SWT03"));
            foreach (var row in facilities.Rows)
            {
                row.SetAcquired(true);
                row.AddBuff(buff.Target);
            }
            // The rows' buffs sum up to the table's maximum and no further. The offer must still
            // hold three different buffs that are not of the sweat kind.
            Assert.Equal(buff.StatData.MaxValue, StatManager.Get(T_Stat.Facility_SweatPercentage));
            var offer = facilities.TempPickedBuffs.ToList();
            Assert.Equal(3, offer.Distinct().Count(id => !id.StartsWith("SWT")));

            // Adding a buff the row already has counts for nothing: with the rows from the third
            // on cleared, the total is twice the value, not three times. Neither change draws a
            // new offer.
            facilities.Rows[0].AddBuff(buff.Target);
            foreach (var row in facilities.Rows.Skip(2))
                row.ClearBuffs();
            Assert.Equal(2 * buff.Stat_Value, StatManager.Get(T_Stat.Facility_SweatPercentage));
            Assert.Equal(offer, facilities.TempPickedBuffs);
        });

    [Fact]
    public void Special_facilities_stop_at_their_last_level_and_a_trip_takes_its_time() =>
        Machine.Once(static player =>
        {
            SavedGame.Start(player);
            var (car, fountain, centre) = (
                PlayData.Facility.BusinessTrip,
                PlayData.Facility.Fountain,
                PlayData.Facility.ConsultCenter
            );
            var (fountainRedraws, centreRedraws) = (0, 0);
            SpecialFacilityPlayRow_Fountain.InfoChangeEvent += _ => fountainRedraws++;
            SpecialFacilityPlayRow_ConsultCenter.InfoChangeEvent += _ => centreRedraws++;
            // Six calls against four levels: the surplus ones change nothing and raise no event
            // for the fountain. The centre raises one event over its six LevelUp calls and the
            // SetUsageTime that follows.
            for (var i = 0; i < 6; i++)
            {
                car.LevelUp();
                fountain.LevelUp();
                centre.LevelUp();
            }
            centre.SetUsageTime(TorvakTimeManager.NowTime);
            Assert.Equal([4, 4, 4, 4, 1], [car.Level, fountain.Level, centre.Level, fountainRedraws, centreRedraws]);

            car.SetActivate(true);
            // One minute before the end there is nothing to do yet. Another 31 minutes go 30 past
            // it, and LeftTime runs on below zero to -30; the tolerance of 0.1 minute allows for
            // six seconds.
            player.Sleep(car.NowCarData!.NeedTime - TimeSpan.FromMinutes(1));
            Assert.False(car.IsThereTodo);
            player.Sleep(TimeSpan.FromMinutes(31));
            Assert.True(car.IsThereTodo);
            Assert.Equal(-30, car.LeftTime.TotalMinutes, 0.1);
        });

    [Fact]
    public void A_market_upgrade_counts_from_its_first_level() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var row = PlayData.Shop.GetMarketRow(1);
            var (value, price) = (row.TargetData.ValueForm, row.TargetData.PriceForm);
            // With nothing bought, the formulas already stand at 1, so the stat has its first
            // value and the price is the first price.
            Assert.Equal((value.Get(1), price.Get(1)), (Blackboard.Stat.ReconnectMaxTimeMinute, row.NowPrice.Amount));
            var seen = 0d;
            // Reads the stat inside the event, so it must be up to date before listeners are told.
            MarketPlayRow.AmountAddedEvent += _ => seen = Blackboard.Stat.ReconnectMaxTimeMinute;
            row.AddAmount(1);
            Assert.Equal((value.Get(2), value.Get(3), price.Get(2)), (seen, row.NextValue, row.NowPrice.Amount));
        });
}
