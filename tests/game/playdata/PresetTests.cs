/*
 * Checks that the written presets are consistent games and that a played game survives both a
 * restart and the cloud document. Machine.Write puts a preset into the machine's storage, and
 * Machine.Play runs the game on it; separate Play calls on one machine act as restarts. The second
 * test passes a Snapshot string out of the first run and compares it with those taken later.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class PresetTests
{
    // Without a count, every member of the table, four to a floor.
    [Theory]
    [InlineData(Preset.New, 0, 1)]
    [InlineData(Preset.Early, 2, 1)]
    [InlineData(Preset.Mid, 7, 2)]
    [InlineData(Preset.Full, null, null)]
    public void A_preset_is_a_game_that_could_have_been_played(Preset preset, int? members, int? floors)
    {
        using var machine = new Machine();
        // Another preset is written first, so anything the tested one failed to replace would show
        // up in the checks.
        machine.Write(Preset.Mid);
        machine.Write(preset);
        machine.Play((members, floors), static (player, given) =>
        {
            SavedGame.Start(player);
            var everyone = Data.Lib.Member.DB.Count;
            // Adding 3 before the whole division rounds up: 8 members need 2 floors and 9 need 3.
            var expected = (members: given.members ?? everyone, floors: given.floors ?? (everyone + 3) / 4);
            Assert.Equal(expected, (Blackboard.Member.NowCount, Blackboard.Building.FloorCount));
            Assert.Equal(expected.members > 0, Blackboard.IsTutorialCompleted);
            Assert.Equal(given.members == null, Blackboard.Facility.IsAllInstalled);
            Assert.All(PlayData.Member.AcquiredList, member =>
                Assert.InRange(PlayData.Building.FloorOf(member.Target), 1, expected.floors)
            );
            // The link must hold from both sides: a piece in use names a member whose own row
            // points back to that very piece. Unused pieces just have to be of an unlocked type.
            Assert.All(PlayData.GymEquipment.Rows, piece =>
            {
                Assert.Contains(piece.Type, PlayData.GymEquipment.UnlockedEquipments);
                Assert.True(!piece.IsUsing || PlayData.Member.GetRow(piece.UsingMember).UsingGymEquipmentRow == piece);
            });
            // An acquired facility has its full number of buffs, the others none.
            Assert.All(PlayData.Facility.Rows, row =>
                Assert.Equal(row.IsAcquired ? row.TargetData.BuffAmount : 0, row.AppliedBuff.Count)
            );
        });
    }

    [Fact]
    public void A_whole_gym_keeps_its_values_and_stats_over_a_restart_and_two_trips_through_the_cloud()
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        var played = machine.Play(static player =>
        {
            SavedGame.Start(player);
            CacheData.Initialize();
            PlayData.Common.SetServerSaveDate(TorvakTimeManager.NowTime);
            // The changes from here on touch as many kinds of saved state as possible, choosing
            // values that differ from the preset, so that a field lost in saving shows up in the
            // comparison.
            var coach = PlayData.Member.GetRow(T_Member.GwanJang);
            coach.AddLevel(7);
            coach.AddMuscle(2.5);
            coach.SetGymEquipmentSkin(3);
            PlayData.GymEquipment.RemoveGymEquipment(PlayData.GymEquipment.Rows[1]);
            PlayData.GymEquipment.SpecialShopSlots[2].SetSoldOut();
            PlayData.Building.AddConstructLevel();
            PlayData.Building.BeginRemodeling(500);
            PlayData.Building.BeginRedevelop(900);
            PlayData.Facility.BusinessTrip.SetActivate(true);
            PlayData.Facility.Fountain.SetUsageTime(TorvakTimeManager.NowTime);
            ((DailyQuestPlayRow)PlayData.Quest.GetRow("10501")).SetTerminate(true);
            PlayData.Quest.GetRow("10501").SetCount(7);
            PlayData.Quest.GetRow("21501").AddClearLevel(2);
            PlayData.GuideQuest.AddCount(3);
            PlayData.GuideQuest.GetRow(T_GuideQuest.Construct).AddLevel(4);
            PlayData.Shop.MarketRows[^1].AddAmount(1);
            PlayData.Shop.AddGoldBarToGoldLevel(2);
            PlayData.Buff.Get(T_Buff.MoreCash).AddTime(30);
            // Saved and captured with no frame between them, so both hold the same moment; the
            // timers still read 500 and 900.
            PlayData.Save();
            return Snapshot();
        });
        Assert.Contains("""{"IsTerminated":true,"Target":"10501","NowCount":7,"ClearLevel":1}""", played);
        // The row starts at clear level 1, so adding 2 gives 3. Unlike the daily row above, it has
        // no IsTerminated field.
        Assert.Contains("""{"Target":"21501","NowCount":0,"ClearLevel":3}""", played);
        Assert.Contains(
            """
            "ReadyToRemodeling":true,"LeftRemodelingTime":500,"LandLevel":2,"ReadyToRedevelop":true,"LeftRedevelopTime":900},"Member":
            """,
            played
        );

        machine.Play(played, static (player, played) =>
        {
            SavedGame.Load();
            CacheData.Initialize();
            // Taken right after loading, so this compares what the restart alone brought back.
            Assert.Equal(played, Snapshot());
            SavedGame.ConnectClock(player);
            for (var trip = 0; trip < 2; trip++)
            {
                var document = PlayData.ConvertToParserJson();
                // Emptying the game first proves that what follows comes from the document and is
                // not left over. The second trip shows that a restored game can itself be exported
                // without loss.
                SavedGame.Restore("{}");
                Assert.Equal(0, Blackboard.Member.NowCount);
                SavedGame.Restore(document);
                Assert.Equal(played, Snapshot());
            }
        });
    }

    /// <summary>
    /// Joins the document, every stat and the two rates into one string. Twelve significant digits
    /// hide tiny differences that arise when the same sums are added up in another order after
    /// loading.
    /// </summary>
    static string Snapshot()
    {
        var stats = string.Join(' ', Enum.GetValues<T_Stat>().Select(stat => $"{stat}={StatManager.Get(stat):G12}"));
        var rates = $"{Blackboard.Stat.TotalCashPerSecond:G12} {Blackboard.Stat.TotalSweatPerSecond:G12}";
        return $"{PlayData.ConvertToParserJson()} {stats} {rates}";
    }
}
