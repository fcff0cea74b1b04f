/*
 * Checks the rules around members: enrolment, levels, muscle, equipment, the cached earning rates
 * and the equipment shop. The tests run in a Machine and load, start or preset a game before
 * touching PlayData. Changes go in through the PlayData rows; results are read from those rows,
 * from Blackboard and CacheData, or from static events. The expected figures are mostly worked out
 * from the tables in Data.Lib, so a change to the tables alone need not break them.
 */
using Vellmor.Headless;
using static TorvakGym.T_Member;

namespace Vellmor.Tests;

public class MemberTests
{
    [Fact]
    public void Members_enrol_in_table_order_until_none_is_left() =>
        Machine.Once(static player =>
        {
            SavedGame.Load();
            var line = Data.Lib.Member.DB.OrderBy(member => member.Order).Select(member => member.Target).ToList();
            List<int> counts = [];
            MemberPlayRow.OnAcquired += _ => counts.Add(Blackboard.Member.NowCount);

            // One call more than there are members, so the last must return None. Comparing the
            // counts with 1 to line.Count shows that this last call raises no event, and that
            // NowCount already includes the new member when the event runs.
            Assert.Equal(
                [.. line, None],
                Enumerable.Range(0, line.Count + 1).Select(_ => PlayData.Member.AddNewMember()).ToList()
            );
            Assert.Equal(Enumerable.Range(1, line.Count), counts);
            Assert.Contains(player.LogLines, text => text.EndsWith("member_enroll_4"));
        });

    [Fact]
    public void Only_a_new_bracket_announces_its_multiplier() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var (coach, bracket) = (PlayData.Member.GetRow(GwanJang), Data.Lib.Member_LevelMultiply.DB[1]);
            List<(int, double)> steps = [];
            MemberPlayRow.OnLevelMultiplyChanged += (row, step) => steps.Add((row.Level, step));
            // Goes one level past the target, so the single expected step shows that the event
            // comes on reaching the target and is not repeated on the level after it.
            while (coach.Level <= bracket.Target)
                coach.AddLevel(1);
            Assert.Equal([(bracket.Target, bracket.Multiplier)], steps);
        });

    [Fact]
    public void Muscle_waits_for_the_tutorial_and_stops_at_the_next_body() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var coach = PlayData.Member.GetRow(GwanJang);
            // Before the tutorial object is unlocked, added muscle is simply lost.
            coach.AddMuscle(5);
            Assert.Equal((0, false), (coach.Muscle, coach.CanBodyLevelUp));

            PlayData.Common.UnlockTutorialObject("MEMBERPOPUP_WORKTAB");
            for (var body = 2; body <= coach.NowMaxBodyLevel; body++)
            {
                // Far more than is needed, yet muscle stops at the need of the next body level.
                // Levelling up does not spend it: the total stays at GetNeedMuscle(body), which is
                // no longer enough for the level after.
                coach.AddMuscle(1e12);
                Assert.True(coach.CanBodyLevelUp);
                coach.AddBodyLevel(1);
                Assert.Equal((coach.TargetData.GetNeedMuscle(body), false), (coach.Muscle, coach.CanBodyLevelUp));
            }
            // At the highest body level no amount of muscle allows another step.
            coach.AddMuscle(1e30);
            Assert.False(coach.CanBodyLevelUp);
        });

    [Fact]
    public void The_cached_rates_follow_members_equipment_buffs_and_stats() =>
        Machine.Once(static player =>
        {
            SavedGame.Load();
            CacheData.Initialize();
            // The second call must not subscribe the caches again; the check of the refresh events
            // further down would then see doubled entries.
            CacheData.Initialize();
            var coach = PlayData.Member.GetRow(PlayData.Member.AddNewMember());
            var pay = 2 * coach.TargetData.GetPureMakingMoney(1) / coach.TargetData.GetMakingMoneyTime(1);
            Assert.Equal(pay, Blackboard.Stat.TotalCashPerSecond, 1e-6);

            var piece = PlayData.GymEquipment.AddGymEquipment(2, record: false);
            coach.SetGymEquipment(piece.DataID);
            // Makes sure there is a synergy above 1, since the expected rates below have no factor
            // for it.
            Assert.True(piece.SynergyMultiplier > 1);
            // The cached rate is 0 until SetValuable is called, while the total shown by
            // Blackboard is 0.05 even then.
            Assert.Equal((0, 0.05), (CacheData.SweatPerSecond.Value, Blackboard.Stat.TotalSweatPerSecond));
            coach.SetValuable();
            var sweat = 2 * piece.TargetData.Value / (10 + 5 * piece.TargetData.AnimDuration);
            Assert.Equal(sweat / 2, CacheData.SweatPerSecond.Value, 1e-6);

            // SweatAutoPickup lifts the sweat rate from half of the computed figure to the whole
            // of it, and MoreCash doubles the cash rate.
            PlayData.Buff.Get(T_Buff.SweatAutoPickup).AddTime(5);
            PlayData.Buff.Get(T_Buff.MoreCash).AddTime(5);
            Assert.Equal(sweat, CacheData.SweatPerSecond.Value, 1e-6);
            Assert.Equal(pay * 2, Blackboard.Stat.TotalCashPerSecond, 1e-6);

            PlayData.Building.SetLandLevel(2);
            PlayData.Building.SetRemodelingLevel(3);
            PlayData.Building.SetConstructLevel(9);
            player.Step();
            // The three parts of the premises multiply each other. The construction stat is a
            // share to be added to 1; the other two are used as factors directly.
            var premises =
                Data.Lib.Land.Get(2).FeeMultiplier
                * Data.Lib.Remodeling.Get(3).Stat1.Value
                * (1 + Data.Lib.ConstructLevel.Get(9).Stat.Value);
            Assert.Equal(pay * 2 * premises, Blackboard.Stat.TotalCashPerSecond, 1e-5);

            List<string> refreshed = [];
            CacheData.CashPerSecond.ValueChangeEvent += () => refreshed.Add("cash");
            CacheData.SweatPerSecond.ValueChangeEvent += () => refreshed.Add("sweat");
            // No frame passes before the check, so the caches must refresh within these calls. A
            // level touches cash and the removed piece touches sweat, each once.
            coach.AddLevel(1);
            PlayData.GymEquipment.RemoveGymEquipment(piece);
            Assert.Equal(["cash", "sweat"], refreshed);
            Assert.Equal(0, CacheData.SweatPerSecond.Value);
        });

    [Fact]
    public void Pieces_and_their_users_stay_in_step() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            var owned = PlayData.GymEquipment;
            var (coach, horse) = (PlayData.Member.GetRow(GwanJang), PlayData.Member.GetRow(Horse));
            var (bottle, broom) = (owned.AddGymEquipment(1, false), owned.AddGymEquipment(2, false));
            coach.SetGymEquipment(bottle.DataID);
            horse.SetGymEquipment(broom.DataID);

            // The coach takes a piece the horse is using, and the horse then takes the bottle.
            // Both pieces must name their new users, with no trace of the first pairing.
            coach.SetGymEquipment(broom.DataID);
            horse.SetGymEquipment(bottle.DataID);
            Assert.Equal((Horse, GwanJang), (bottle.UsingMember, broom.UsingMember));
            Assert.Equal(broom.TargetData.SkinKey, coach.NowSkin.SkinKeys[1]._SkinRoot);
            // Changes the look to equipment type 1 while the coach still uses the broom, so skin
            // and piece are separate choices.
            coach.SetGymEquipmentSkin(1);
            Assert.Equal(bottle.TargetData.SkinKey, coach.NowSkin.SkinKeys[1]._SkinRoot);

            owned.RemoveGymEquipment(broom);
            // Removing a piece in use sets its user's ID to -1 and leaves the body as the single
            // skin.
            Assert.Equal((-1, 0), (coach.UsingGymEquipmentID, owned.GetAmountTypeOf(2)));
            Assert.Equal("characters/GwanJang/1", coach.NowSkin.SkinKeys.Single()._SkinRoot);
            // The new piece gets ID 2 although a piece has been removed, so IDs do not follow the
            // number owned. The bottle loses its user but stays owned.
            horse.SetGymEquipment(owned.AddGymEquipment(1, false).DataID);
            Assert.Equal((2, false, 2), (horse.UsingGymEquipmentID, bottle.IsUsing, owned.GetAmountTypeOf(1)));
        });

    /// <summary>
    /// Prices rise by 25 for each type above the lowest: with 9000 cash, types 4, 5 and 6 cost 50,
    /// 75 and 100. With 1e30 the range shrinks to type 30.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(9000, 4, 6)]
    [InlineData(1e30, 30, 30)]
    public void Special_offers_start_at_the_best_type_ever_affordable(double cash, int lowest, int highest) =>
        Machine.Once((cash, lowest, highest), static (_, test) =>
        {
            SavedGame.Load();
            PlayData.Money.Add(T_Currency.Cash, test.cash);
            SortedSet<(int, double)> offers = [];
            SpecialShopSlotRow.ResetEvent += slot => offers.Add((slot.Type, slot.Price));
            // One reset need not show every possible type, so offers are gathered over thirty. The
            // set drops repeats and sorts by type.
            for (var day = 0; day < 30; day++)
                PlayData.GymEquipment.ResetSpecialShop();
            Assert.Equal(
                Enumerable
                    .Range(0, test.highest - test.lowest + 1)
                    .Select(ahead => (test.lowest + ahead, 50d + 25 * ahead)),
                offers.ToList()
            );
        });

    [Fact]
    public void Special_offers_are_renewed_by_a_new_record_or_a_new_day() =>
        Machine.Once(static player =>
        {
            SavedGame.Start(player);
            var owned = PlayData.GymEquipment;
            // These calls share one game and depend on their order: the second is refused because
            // the first has already set the record to 2. A higher type added with record false
            // leaves the record alone.
            Assert.True(Renews(() => owned.AddGymEquipment(2, record: true)));
            Assert.False(Renews(() => owned.AddGymEquipment(2, record: true)));
            Assert.False(Renews(() => owned.AddGymEquipment(5, record: false)));
            Assert.False(Renews(() => player.Sleep(TimeSpan.FromHours(1))));
            Assert.True(Renews(() => player.Sleep(TimeSpan.FromDays(1))));
            Assert.Equal(2, owned.GymEquipmentRecord);

            // Marks the first slot as sold out beforehand; if it is for sale again after the
            // action, the offers were renewed.
            bool Renews(Action action)
            {
                owned.SpecialShopSlots[0].SetSoldOut();
                action();
                return !owned.SpecialShopSlots[0].SoldOut;
            }
        });

    [Fact]
    public void Construction_unlocks_equipment_and_says_so() =>
        Machine.Once(static player =>
        {
            player.LoadPreset(Preset.Early);
            player.OpenWorkbench();
            // Runs until the level is one above the unlock level. Type 1 was open from the start,
            // so type 2 is the one to notify.
            while (Blackboard.Building.NowConstructLevel <= Data.Lib.GymEquipment.Get(2).UnlockConstructLevel)
                PlayData.Building.AddConstructLevel();
            Assert.Equal([1, 2], PlayData.GymEquipment.UnlockedEquipments);
            Assert.Equal([2], PlayData.GymEquipment.NewEquipmentsToNotify);
            player.WaitUntil(() => player.Texts.Contains(TorvakLocalizedText.GetText("BIGTOAST_NEWEQUIPMENT")), 3);
        });
}
