/*
 * Plays a headless game and follows the members through their work: sets, sweat drops, pay, info
 * panel, body-level show, bubbles and the places of timers and working spots. Most tests start a
 * save inside Machine.Once, push time on with Wait, Step or WaitUntil, and compare the live state
 * with values copied beforehand. Those about the coach begin with StartWithCoachAlone, which
 * starts the game and quiets it, so nothing may be read from the game before that call. The tests
 * of Spread need no game and call the layout directly.
 */
using System.Text.RegularExpressions;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class MemberLifeTests
{
    /// <summary>
    /// Looked up anew at each read, so it is of use only while the coach is in the gym; after
    /// Coach.Remove() a test must not read it again.
    /// </summary>
    static MemberEntity Coach => MemberEntity.Get(T_Member.GwanJang)!;
    /// <summary>
    /// Reads the balance of the moment, so a test has to copy it into a local before the step whose
    /// effect it measures.
    /// </summary>
    static double Sweat => PlayData.Money.Get(T_Currency.Sweat);
    static double Cash => PlayData.Money.Get(T_Currency.Cash);

    /// <summary>
    /// The coach first idles for twelve seconds to show that no set begins unbidden. The outline
    /// then tells the states apart: on while he waits for a tap, off during the set, on again once
    /// the fifth lift is done and the drop is out.
    /// </summary>
    [Fact]
    public void A_tapped_member_lifts_five_times_and_drops_sweat_that_a_tap_collects() =>
        Machine.Once(static player =>
        {
            StartWithCoachAlone(player);
            var repetitions = 0;
            MemberWorkingState.WorkEvent += _ => repetitions++;
            var (muscle, sweat) = (Coach.TargetRow.Muscle, Sweat);
            player.Wait(12);
            Assert.True(Coach.Outline);
            Assert.Equal(0, repetitions);

            player.TapWorld(Coach.CenterPivot.Position);
            Assert.False(Coach.Outline);
            var drop = player.WaitFor<SweatEntity>();
            Assert.Equal(5, repetitions);
            Assert.Equal(muscle + 5 * Coach.TargetRow.MusclePerWork, Coach.TargetRow.Muscle, 6);
            Assert.True(Coach.Outline);

            // A click before the drop has landed must pay nothing, which is why the test waits for
            // IsLying before the tap that counts.
            drop.DoClick();
            Assert.Equal(sweat, Sweat);
            player.WaitUntil(() => drop.IsLying);
            player.TapWorld(drop.Object.Position);
            Assert.Equal(sweat + Coach.TargetRow.MakingSweat, Sweat);
        });

    /// <summary>
    /// Each drop left to evaporate pays half its worth but at least 1: twenty drops worth 6 bring
    /// 20 * 3 = 60, and a drop worth 1 still brings 1. Under the buff the same twenty bring the
    /// full 120, and only then does TouchAcquireEvent count them.
    /// </summary>
    [Fact]
    public void Drops_stay_on_their_storey_and_evaporate_for_half_unless_the_buff_picks_them_up() =>
        Machine.Once(static player =>
        {
            StartWithCoachAlone(player);
            var (sweat, worth, pickups) = (Sweat, Coach.TargetRow.MakingSweat, 0);
            SweatEntity.TouchAcquireEvent += () => pickups++;
            Coach.DropSweat(20, duration: 10, power: 10);
            var drops = Scene.FindAll<SweatEntity>();
            player.WaitUntil(() => drops.TrueForAll(drop => drop.IsLying), 8);
            // Heights are measured from the coach's own position, so a drop that fell through to a
            // lower storey would come out below the range.
            Assert.All(drops, drop => Assert.InRange(drop.Object.Position.Y - Coach.Object.Position.Y, 0.1f, 0.5f));
            // Counted from the moment the last drop lies, this outlasts the duration of 10 for all
            // twenty.
            player.Wait(10.1f);
            Assert.Equal((sweat + 20 * Math.Max(worth / 2, 1), 0), (Sweat, pickups));

            sweat = Sweat;
            // The buff's 5 seconds cover the wait of 3, and 3 is well short of the drops' duration
            // of 10, so the gain can't come from evaporation.
            PlayData.Buff.Get(T_Buff.SweatAutoPickup).AddTime(5);
            Coach.DropSweat(20, duration: 10, power: 3);
            player.Wait(3);
            Assert.Equal((sweat + 20 * worth, 20), (Sweat, pickups));
        });

    [Fact]
    public void The_timer_pays_once_a_cycle_and_touches_hurry_it() =>
        Machine.Once(static player =>
        {
            StartWithCoachAlone(player);
            // With this setting off a payment shows no figure, which the last assertion of the
            // test checks after three payments.
            PlayData.Common.SetSettingsValue("Performance_CashAmount", "False");
            // The clock has already run for a while when the test gets here, so the first cycle
            // has only bounds. It ends on a payment, and that lets the next two be timed from
            // their start.
            Assert.InRange(Cycle(taps: 0), 0, Coach.MoneyMakingDelay);
            Assert.Equal(Coach.MoneyMakingDelay, Cycle(taps: 0), 0.05);
            // Three touches take three times TouchPassTime off the cycle: with a delay of 10 and a
            // touch worth 0.5, it would last 8.5.
            Assert.Equal(Coach.MoneyMakingDelay - 3 * Blackboard.TouchPassTime, Cycle(taps: 3), 0.05);
            Assert.Null(Scene.Find<EarnMoneyDisplay>());

            // Times the stretch from now to the next change of the cash, and checks that the
            // change is one payment. It measures a whole cycle only if called right after a
            // payment.
            double Cycle(int taps)
            {
                var (cash, start) = (Cash, Frame.Time);
                for (var i = 0; i < taps; i++)
                    player.TapWorld(new(0, 3));
                player.WaitUntil(() => Cash != cash);
                Assert.Equal(cash + Coach.EarningCashPerWork, Cash, 6);
                return Frame.Time - start;
            }
        });

    [Fact]
    public void A_long_touch_opens_the_panel_whose_button_starts_a_set_that_losing_the_equipment_ends() =>
        Machine.Once(static player =>
        {
            StartWithCoachAlone(player);
            player.TapWorld(Coach.CenterPivot.Position);
            player.WaitUntil(() => Coach.ActingState is MemberWorkingState);
            player.HoldWorld(Coach.CenterPivot.Position, 0.6f);
            Assert.Contains("Lifting", player.Texts);

            // The outline comes back when the tapped set is over, so the button below starts a
            // second one.
            player.WaitUntil(() => Coach.Outline);
            player.Tap(player.Find<MemberInfoGameUI_Work>().workButton);
            Assert.IsType<MemberWorkingState>(Coach.ActingState);
            Assert.False(Coach.Outline);

            // Subscribed only now, because the first set did complete and would have failed the
            // test. Taking the equipment away must end the second set without this event.
            MemberWorkingState.WorkCompleteEvent += _ => Assert.Fail("The set was abandoned.");
            Coach.TargetRow.SetGymEquipment(MemberPlayRow.NoEquipment);
            player.Tap(player.Find<MemberInfoGameUI_Work>().workButton);
            player.Wait(0.3f);
            Assert.Contains(TorvakLocalizedText.GetText("TOAST_MEMBER_THEREISNOUSINGEQUIPMENT"), player.Texts);
            player.TapWorld(new(0, 4));
            Assert.Null(Scene.Find<MemberInfoGameUI>());

            player.TapWorld(Coach.CenterPivot.Position);
            player.Wait(3.2f);
            Assert.Contains(TorvakLocalizedText.GetText("MEMBER_GWANJANG_NOEQUIPMENT_1"), player.Texts);
        });

    /// <summary>
    /// The show must run its full length whether or not its member is still there: at 3.2 seconds
    /// the camera command and the hidden canvases are in place, and by 3.5 both are given back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_body_level_show_hands_back_the_camera_and_the_HUD(bool memberLeaves) =>
        Machine.Once(memberLeaves, static (player, memberLeaves) =>
        {
            StartWithCoachAlone(player);
            Canvas[] canvases =
            [
                WorldUI.Canvas,
                TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Object.Require<Canvas>(),
            ];
            Coach.TargetRow.AddBodyLevel(1);
            player.Wait(1);
            if (memberLeaves)
                Coach.Remove();
            player.Wait(2.2f);
            Assert.IsType<FollowingWorldEntityCommand>(MainCameraManager.Instance.NowCommand);
            Assert.All(canvases, canvas => Assert.False(canvas.Enabled));
            player.Wait(0.3f);
            Assert.Null(MainCameraManager.Instance.NowCommand);
            Assert.All(canvases, canvas => Assert.True(canvas.Enabled));
        });

    [Fact]
    public void Bubble_actions_show_in_turn_and_skip_those_already_run() =>
        Machine.Once(static player =>
        {
            StartWithCoachAlone(player);
            new Pupil(player).FinishMiniTutorials();
            var ran = "";
            var actions = "abc".Select(name => new BubbleAction(_ => ran += name)).ToList();
            actions.ForEach(Coach.BubbleActionModule.Add);
            // Running the second action directly leaves its bubble with nothing to do. The two
            // taps in the loop then reach the first and the third, hence "bac". The member's timer
            // is hidden while a bubble shows and returns after the last.
            actions[1].Invoke();
            for (var i = 0; i < 2; i++)
            {
                Assert.Equal(0, player.Find<MemberMiniUIEntity>().CanvasGroup.Alpha);
                player.Tap(player.Find<BubbleActionEntity>().Object.InChildren<Button>()!);
            }
            Assert.Equal("bac", ran);
            Assert.Null(Scene.Find<BubbleActionEntity>());
            Assert.Equal(1, player.Find<MemberMiniUIEntity>().CanvasGroup.Alpha);
        });

    [Fact]
    public void The_pay_clocks_count_down_by_the_tenth_in_the_language_shown() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            player.Step();
            var english = Clocks("s");
            Assert.NotEmpty(english);
            player.Wait(0.5f);
            Assert.NotEqual(english, Clocks("s"));

            PlayData.Common.SetLanguage(Language.Korean);
            player.Step();
            // No clock may keep the old unit and the number of clocks must stay the same, so a
            // label that missed the change of language fails either count. The step before it lets
            // the labels redraw.
            Assert.Equal((0, english.Count), (Clocks("s").Count, Clocks("초").Count));

            // Takes only texts that are wholly a number with at most one decimal and the unit:
            // "7s" and "12.3s" match, "12.34s" and "5/s" don't.
            List<string> Clocks(string unit) =>
                [.. player.Texts.Where(text => Regex.IsMatch(text, $@"^\d+(\.\d)?{unit}$"))];
        });

    [Fact]
    public void Pay_timers_on_a_crowded_floor_stand_apart() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Full);
            player.Wait(3);
            var timers = Scene.FindAll<MemberMiniUIEntity>().Select(ui => ui.TimerRect).ToList();
            // Guards the loops below, which would pass without comparing anything if no timers
            // were found.
            Assert.Equal(Data.Lib.Member.DB.Count, timers.Count);
            for (var i = 0; i < timers.Count; i++)
            for (var j = i + 1; j < timers.Count; j++)
                Assert.False(timers[i].Overlaps(timers[j]), $"{timers[i]} overlaps {timers[j]}");
        });

    /// <summary>
    /// Timers that crowd each other move as a group, by the mean of what they need. With 50 to each
    /// side and a gap of 12, centres stand at least 112 apart: 0 and 10 become -51 and 61, still
    /// around 5. In the fourth row that first move brings the second timer too near the third, so
    /// all three shift together.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 300, 600 }, new float[] { 0, 300, 600 }, 50)]
    [InlineData(new float[] { 0, 10, 300 }, new float[] { -51, 61, 300 }, 50)]
    [InlineData(new float[] { 0, 0, 0 }, new float[] { -112, 0, 112 }, 50)]
    [InlineData(new float[] { 0, 50, 170 }, new float[] { -39, 73, 185 }, 50)]
    [InlineData(new float[] { 0, 130, 400 }, new float[] { -6, 136, 400 }, 80)]
    public void Timers_move_apart_as_little_as_their_neighbours_need(float[] heads, float[] expected, float firstRight)
    {
        // Spread moves the centres in place, so it gets a copy and the theory's own array stays as
        // given.
        var centres = heads.ToArray();
        // Each pair is a timer's reach to the left and right of its centre. With 80 to the right,
        // the first two need 80 + 12 + 50 = 142 between them, which turns 0 and 130 into -6 and
        // 136.
        MemberMiniUIEntity.Spread(centres, [(50, firstRight), (50, 50), (50, 50)], gap: 12);
        Assert.Equal(expected, centres.Select(x => MathF.Round(x)));
    }

    // Along a floor in view, the row stays on the screen, and one too wide for it lies as it falls.
    [Theory]
    [InlineData(new float[] { 400, 700, 980 }, 1000, new float[] { 400, 700, 950 })]
    [InlineData(new float[] { -10, 0, 300 }, 1000, new float[] { 50, 162, 300 })]
    [InlineData(new float[] { 0, 10, 300 }, 200, new float[] { -51, 61, 300 })]
    public void Timers_keep_within_the_screen_where_the_row_fits(float[] heads, float right, float[] expected)
    {
        var centres = heads.ToArray();
        // The bounds hold for the timers' edges, so centres end between 50 and 950 on a screen of
        // 1000. Three timers and two gaps take 324, more than 200, and there the bounds are
        // dropped.
        MemberMiniUIEntity.Spread(centres, [(50, 50), (50, 50), (50, 50)], gap: 12, lowest: 0, highest: right);
        Assert.Equal(expected, centres.Select(x => MathF.Round(x)));
    }

    [Fact]
    public void Members_with_keepsakes_work_and_chat_unbidden_and_fast_payers_pay_by_the_second() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Full);
            player.FrameSeconds = 0.05f;
            HashSet<MemberEntity> finished = [];
            var lines = 0;
            MemberWorkingState.WorkCompleteEvent += member => finished.Add(member);
            CharMessageSpawner.ShowEvent += () => lines++;
            player.Wait(21);
            // The set holds each member once however many sets it finishes, so its count shows
            // that none stayed idle.
            Assert.Equal((Data.Lib.Member.DB.Count, 4), (finished.Count, lines));

            // The bundle adds to what the save already grants, so it gets only what is missing to
            // 99. That brings the pay cycle under a second, where the label changes from a
            // countdown to an amount per second.
            new StatBundle().Set(T_Stat.Facility_PayCycleReduce, 99 - StatManager.Get(T_Stat.Facility_PayCycleReduce));
            player.WaitUntil(() => Coach.MoneyMakingDelay < 1);
            player.Wait(10);
            Assert.Contains(
                $"{Coach.TargetRow.MakingMoneyPerSecond.ToShortUnitString(Language.English)}/s",
                player.Texts
            );
        });

    [Fact]
    public void Working_spots_are_drawn_from_the_free_stretches_by_their_length() =>
        Machine.Once(static _ =>
        {
            // The taken stretches overlap and leave 0 to 2 and 6 to 10 free. Lengths of 2 and 4
            // should draw about 333 of the 1000 spots into the first; the range below leaves room
            // for chance.
            var spots = Draws([(3, 6), (2, 4)]);
            Assert.DoesNotContain(spots, x => x is < 0 or (> 2 and < 6) or > 10);
            Assert.InRange(spots.Count(x => x <= 2), 280, 390);
            // Stretches that reach past the ends or lie outside count only for their part between
            // 0 and 10, which leaves 3 to 8.
            Assert.All(Draws([(-1, 3), (8, 12), (15, 19)]), x => Assert.InRange(x, 3, 8));
            // With nothing free the spot comes from the whole range, so the mean lies near 5.
            Assert.InRange(Draws([(-5, 20)]).Average(), 4.5, 5.5);

            static float[] Draws((float, float)[] taken) =>
                [.. Enumerable.Range(0, 1000).Select(_ => MemberEntity.GetRandomEmptyPoint(0, 10, taken))];
        });

    /// <summary>
    /// Starts the Early save and removes the other member, so that drops, pay and events come from
    /// the coach. The large negative rate keeps him from starting a set by himself, which would
    /// upset the counts of lifts and sweat.
    /// </summary>
    static void StartWithCoachAlone(Player player)
    {
        player.StartGame(Preset.Early);
        MemberEntity.Get(T_Member.Horse)!.Remove();
        new StatBundle().Set(T_Stat.Facility_SuperWorkingRate, -1000);
        player.Wait(0.5f);
    }
}
