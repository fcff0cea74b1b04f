/*
 * Checks the facility screens with a headless player: buying and redrawing buffs, special
 * facilities and the car's business trip. Tests that need a saved game call Play more than once on
 * one Machine, which carries the save from one session to the next; values pass between sessions
 * as return values and arguments, because the lambdas are static. A session that passes a preset
 * starts from it, and one that passes null goes on from the save. Start removes the members, so
 * the cash changes only through what the test does. Saving is switched off while a buff is being
 * drawn, and several tests check that it comes back.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class FacilityScreenTests
{
    static double Cash => PlayData.Money.Get(T_Currency.Cash);
    static double Gold => PlayData.Money.Get(T_Currency.Gold);

    [Fact]
    public void A_bought_facility_draws_its_buffs_and_is_saved_with_them()
    {
        using var machine = new Machine();
        var picked = machine.Play(static player =>
        {
            OpenTab(player);
            var (row, completed) = (PlayData.Facility.Get(1008)!, 0);
            SelectFacilityBuffPopup.CompleteEvent += () => completed++;
            // Seven more than the price, so that the 7 left over shows that exactly the price was
            // taken.
            PlayData.Money.Set(T_Currency.Cash, row.TargetData.Price.Amount + 7);
            player.Tap(PurchaseOf(1008));
            Assert.Equal((true, 7, false), (row.IsAcquired, Cash, PlayData.AvailableToSave));

            // Neither an early tap nor Escape nor the overlay ends a turn.
            player.WaitFor<SelectFacilityBuffPopup>();
            // The slots are already there but do not take taps yet, so none of the three attempts
            // below may leave a buff on the facility.
            player.Wait(0.65f);
            player.TapAt(Canvas.ScreenRectOf(Scene.FindAll<SelectFaciltiyBuffSlot>()[0].Object).Center);
            player.PressEscape();
            player.TapAt(new(20, 20));
            Assert.Empty(row.AppliedBuff);

            // The elements are evaluated from left to right, so the picks are made in this order,
            // with two left to choose and then one.
            string[] picks = [Pick(player, row, left: 2), Pick(player, row, left: 1)];
            Assert.Equal(picks, row.AppliedBuff);
            Assert.Equal((1, true), (completed, PlayData.AvailableToSave));
            AssertStatsFollowTheBuffs();
            // 7 of 34 is 20.6%, which is shown rounded as 21%.
            Assert.Contains("7/34(21%)", player.Texts);

            player.TapKeyed("MENUTAB_EXIT");
            player.Wait(1);
            Stagecraft.AssertHandedBack();
            player.Dispose();
            return string.Join(' ', picks);
        });
        // This session loads no preset, as that would replace the game saved by the first. The
        // picks come over as one string and are split at the spaces that joined them.
        machine.Play(picked, static (player, picked) =>
        {
            player.StartGame();
            Assert.Equal(picked.Split(' '), PlayData.Facility.Get(1008)!.AppliedBuff);
        });
    }

    [Fact]
    public void The_list_opens_on_the_next_facility_and_refuses_one_without_its_floor() =>
        Machine.Once(static player =>
        {
            OpenTab(player, Preset.Early);
            // Nothing has been scrolled yet, so the button can be tapped only if the list opened
            // at this facility.
            Assert.True(player.CanTap(PurchaseOf(1002)));
            var prices = player
                .Find<BuildingTab_FacilityTabCanvas>()
                .Object.AllInChildren<FacilitySlot>()
                .Select(slot => Data.Lib.Facility.Get(slot.Target).Price.Amount);
            Assert.Equal(prices.Order(), prices);
            var upstairs = Data.Lib.Facility.DB.First(facility => facility.TypeData.NeedFloor == 2);
            // Exactly the price, so the missing floor is the only reason left to refuse. The
            // balance must stay whole, and a refusal must not leave saving switched off.
            PlayData.Money.Set(T_Currency.Cash, upstairs.Price.Amount);
            player.Tap(PurchaseOf(upstairs.Target));
            Assert.Contains(TorvakLocalizedText.GetText("TOAST_FACILITY_NEEDMOREFLOOR"), player.Texts);
            Assert.Equal((upstairs.Price.Amount, true), (Cash, PlayData.AvailableToSave));

            // Leaving the page during its glide must not leave the list deaf to drags.
            var page = player.Find<BuildingTab_FacilityTabCanvas>();
            page.SetScrollToLastOne(1);
            player.TapKeyed("FACILITYTAB_SPECIALFACILITYTAB");
            // Only one of the two tab buttons is unselected at this point, and it leads back to
            // the page that was left.
            player.Tap(player.Find<TorvakTabButton>(tab => !tab._IsTab));
            Assert.True(page.Object.InChildren<ScrollView>()!.Enabled);
            Assert.True(player.CanTap(PurchaseOf(1002)));
        });

    [Fact]
    public void A_redraw_costs_gold_and_one_that_is_broken_off_changes_nothing()
    {
        using var machine = new Machine();
        var before = machine.Play(static player =>
        {
            OpenTab(player);
            var before = Snapshot();
            // The gold is gone and the old buff cleared, but no card is picked before the session
            // ends. As saving is off during a draw, the next session must find the gold and the
            // buffs as they were before.
            Redraw(player);
            Assert.Equal((1400, 0), (Gold, PlayData.Facility.Get(1001)!.AppliedBuff.Count));
            player.Wait(2);
            return before;
        });
        machine.Play(before, static (player, before) =>
        {
            OpenTab(player, preset: null);
            Assert.Equal(before, Snapshot());
            // The same redraw, now carried through: it costs the same gold, leaves exactly one
            // buff and switches saving on again.
            var row = PlayData.Facility.Get(1001)!;
            Redraw(player);
            Assert.Equal(Pick(player, row, left: 1), Assert.Single(row.AppliedBuff));
            Assert.Equal((1400, true), (Gold, PlayData.AvailableToSave));
            AssertStatsFollowTheBuffs();

            player.Tap(SlotOf(player, 1001).InChildren<FacilityBuffSlot>()!);
            Assert.Contains(
                TorvakLocalizedText.GetText(Data.Lib.FacilityBuff.Get(row.AppliedBuff[0]).Name),
                player.Texts
            );
        });

        // Joins the gold, the applied buffs and the picks not yet settled into one string, which
        // can be handed to the next session and compared there in one go.
        static string Snapshot() =>
            string.Join(' ', [Gold, .. PlayData.Facility.AppliedBuffs, .. PlayData.Facility.TempPickedBuffs]);
    }

    [Fact]
    public void A_draw_with_nothing_left_to_offer_ends_and_resumes_saving() =>
        Machine.Once(static player =>
        {
            OpenTab(player, Preset.Full);
            // Facility 1001 is emptied while the others are given each buff in the table, so that
            // the draw has no card left to offer.
            PlayData.Facility.Get(1001)!.ClearBuffs();
            foreach (var row in PlayData.Facility.Rows.Where(row => row.Target != 1001))
                Data.Lib.FacilityBuff.DB.ForEach(buff => row.AddBuff(buff.Target));
            var (gold, completed) = (Gold, 0);
            SelectFacilityBuffPopup.CompleteEvent += () => completed++;
            Redraw(player);
            player.Wait(0.5f);
            // The draw must end by itself, with one completion, no popup left and the gold
            // unchanged. Without that end, saving would stay switched off.
            Assert.Equal((gold, 1, true), (Gold, completed, PlayData.AvailableToSave));
            Assert.Empty(TorvakPopup.PopupStack);
        });

    [Fact]
    public void Special_facilities_need_their_land_and_level_up_to_the_top()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            OpenTab(player);
            player.TapKeyed("FACILITYTAB_SPECIALFACILITYTAB");
            var centre = player.Find<SpecialFacilitySlot_ConsultCenter>();
            // With this much gold only the land level can refuse the purchase.
            PlayData.Money.Set(T_Currency.Gold, 1e12);
            player.Tap(centre.Object.InChildren<PurchaseButton>()!);
            Assert.Contains(TorvakLocalizedText.GetText("TOAST_CONDITION_LESSLANDLEVEL"), player.Texts);
            Assert.Equal((0, 1e12), (centre.Level, Gold));
            Assert.Contains(player.Texts, text => text.Contains("0:25~0:40") && text.Contains("0:40~1:10"));

            // The land is still too low, yet an empty purse leads to the gold shop, so the
            // shortage of gold comes first.
            PlayData.Money.Set(T_Currency.Gold, 0);
            player.Tap(centre.Object.InChildren<PurchaseButton>()!);
            Assert.Equal("POPUPGOLDSHOP", TorvakPopup.CurrentPopup?.PopupKey);
            // The higher land level is saved here so that the next session opens with it.
            PlayData.Building.SetLandLevel(3);
            PlayData.ForceSave();
        });
        machine.Play(static player =>
        {
            OpenTab(player, preset: null);
            player.TapKeyed("FACILITYTAB_SPECIALFACILITYTAB");
            foreach (var slot in Scene.FindAll<SpecialFacilitySlot>().ToArray())
            {
                // Level 0 takes four purchases to reach 4. Each gets exactly the price listed for
                // the present level, so a balance of 0 shows that the right price was taken. The
                // wait lets one level-up finish before the next tap.
                for (var level = slot.Level; level < 4; level++)
                {
                    PlayData.Money.Set(T_Currency.Gold, slot.TargetData.GetLevelInfo(level)!.price!.Amount);
                    player.Tap(slot.Object.InChildren<PurchaseButton>()!);
                    Assert.Equal((level + 1, 0), (slot.Level, Gold));
                    player.Wait(2.3f);
                }
                // At the top level there is nothing left to buy, so the button itself must be
                // gone.
                Assert.Null(slot.Object.InChildren<PurchaseButton>());
            }
            player.TapKeyed("MENUTAB_EXIT");
            player.Wait(1);
            Stagecraft.AssertHandedBack();
        });
    }

    [Fact]
    public void A_trip_runs_on_while_the_game_is_off_and_pays_once()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            Start(player, Preset.Mid);
            var popup = TapCar(player);
            player.Tap("Set off!");
            player.Wait(1.1f);
            Assert.Equal(BusinessTripPopup.State.Progress, popup.NowState);
            // The trip takes three hours, so after a second or so the countdown is between 2:59:50
            // and 2:59:59. Matching only the start of the text leaves room for the frames spent.
            Assert.Contains(player.Texts, text => text.StartsWith("2:59:5"));
            Assert.True(player.Find<RawImage>().UvRect.X < 0);
        });
        // The clock moves on while no session is running, so the trip can be complete only if its
        // start time was saved.
        machine.Now += TimeSpan.FromHours(3);
        machine.Play(static player =>
        {
            Start(player, null);
            var popup = TapCar(player);
            Assert.Equal(1, popup.Object.InChildren<TorvakFillBar>()!.fillAmount);
            // Tapping Collect does not pay at once: three seconds and an Escape later the cash is
            // the same and the trip still counts as active. The reward comes once the popup above
            // has gone.
            var cash = Cash;
            player.Tap("Collect");
            player.Wait(3);
            player.PressEscape();
            Assert.Equal((cash, true), (Cash, popup.PlayRow.IsActivated));

            player.WaitUntil(() => TorvakPopup.PopupStack.Count == 1, 8);
            // The reward is a stretch of time multiplied by the cash per second, so 600 seconds at
            // 50 would pay 30,000. The trip is found from the amount gained, to within 1 for
            // rounding, and Single fails if no trip or more than one fits.
            var trip = Data.Lib.SpecialFacility_Car_Trip.DB.Single(trip =>
                Math.Abs(trip.RewardAmount.TotalSeconds * Blackboard.Stat.TotalCashPerSecond - (Cash - cash)) <= 1
            );
            Assert.Contains(trip.Target, popup.NowCarData!.BusinessTripList);
            Assert.Equal((BusinessTripPopup.State.Normal, false), (popup.NowState, popup.PlayRow.IsActivated));

            player.Tap("Set off!");
            // Moves the start back by the full length of the trip instead of waiting for hours.
            // The open popup has to notice by itself that the trip is complete.
            popup.PlayRow.SetActivatedTime(TorvakTimeManager.NowTime - popup.NowCarData.NeedTime);
            player.WaitUntil(() => popup.NowState == BusinessTripPopup.State.Complete, 1.1f);
        });
    }

    // A trip under way is only looked at when its car is tapped again, and asking after it makes it no shorter or longer.
    [Fact]
    public void A_trip_under_way_runs_on_when_the_car_is_tapped_again_and_asked_after() =>
        Machine.Once(static player =>
        {
            Start(player, Preset.Mid);
            TapCar(player);
            player.Tap("Set off!");
            var setOff = PlayData.Facility.BusinessTrip.ActivatedTime;
            player.PressEscape();
            // Ten minutes pass in frames of one second, which keeps the number of frames low.
            player.FrameSeconds = 1;
            player.Wait(600);
            player.FrameSeconds = 1 / 60f;

            var popup = TapCar(player);
            player.Tap("Are we there yet?");
            player.Wait(1);
            Assert.Contains("Not yet. Asking won't make it faster.", player.Texts);
            // The start time must be the one noted at departure. Ten minutes and a few seconds off
            // three hours leave a countdown that begins with 2:49:5.
            Assert.Equal((BusinessTripPopup.State.Progress, setOff), (popup.NowState, popup.PlayRow.ActivatedTime));
            Assert.Contains(player.Texts, text => text.StartsWith("2:49:5"));
        });

    [Fact]
    public void The_trip_popup_leads_to_the_cars_level_up() =>
        Machine.Once(static player =>
        {
            Start(player, Preset.Mid);
            TapCar(player);
            player.Tap("Level up");
            player.Wait(1);
            // The car's button must be within reach as soon as the screen opens, without any
            // scrolling by the test.
            Assert.True(player.CanTap(player.Find<SpecialFacilitySlot_Car>().Object.InChildren<PurchaseButton>()!));
        });

    // With the members gone, no fees come in and balances can be compared exactly.
    static void Start(Player player, Preset? preset)
    {
        // A preset has to be loaded before the game starts; null keeps the game that the machine
        // has saved.
        if (preset != null)
            player.LoadPreset(preset.Value);
        player.StartGame();
        TorvakPopup.CloseAll();
        // Removing a member changes what the scene holds, so the loop runs over a copy.
        foreach (var member in Scene.FindAll<MemberEntity>().ToArray())
            member.Remove();
    }

    static void OpenTab(Player player, Preset? preset = Preset.Mid)
    {
        Start(player, preset);
        player.TapKeyed("FACILITYTAB");
        player.Wait(1);
    }

    /// <summary>
    /// The key has a 0 before the id, so 1008 gives FACILITYTAB_PURCHASE_01008. The result is
    /// null-forgiven, so the tab must be open when this is called.
    /// </summary>
    static TutorialObject PurchaseOf(int id) => TutorialObject.Find($"FACILITYTAB_PURCHASE_0{id}")!;

    static SceneObject SlotOf(Player player, int id) => player.Find<FacilitySlot>(slot => slot.Target == id).Object;

    /// <summary>
    /// Works on facility 1001: the last button in its slot opens the redraw popup, whose purchase
    /// button starts the draw. The cards are left for the caller to pick.
    /// </summary>
    static void Redraw(Player player)
    {
        player.Tap(SlotOf(player, 1001).AllInChildren<Button>()[^1]);
        player.Tap(player.Find<FacilityFeatureRegachaPopup>().Object.InChildren<PurchaseButton>()!);
    }

    /// <summary>
    /// Takes a card whose buff the facility does not have yet, so a second call cannot choose the
    /// card of the first again. It checks the number of picks left, waits until the card accepts
    /// taps and returns the buff's id. The last wait lets the turn end before another begins.
    /// </summary>
    static string Pick(Player player, FacilityPlayRow row, int left)
    {
        var card = player.Find<SelectFaciltiyBuffSlot>(card => !row.AppliedBuff.Contains(card.buffId));
        Assert.Contains(player.Texts, text => text.EndsWith($"</color> {left}"));
        player.WaitUntil(() => card.Clickable, 1);
        player.Tap(card);
        player.Wait(0.8f);
        return card.buffId;
    }

    /// <summary>
    /// Works out each facility stat from its table row and compares it with the value StatManager
    /// gives the game, so a buff that was applied but never counted would show up here.
    /// </summary>
    static void AssertStatsFollowTheBuffs()
    {
        foreach (var stat in Data.Lib.FacilityStat.DB)
            Assert.Equal(stat.GetAppliedTotalValue(), StatManager.Get(stat.Stat_Type), 1e-9);
    }

    /// <summary>
    /// The car stands in the world and not on a canvas, so the view is moved to its focus point
    /// before the tap. The wait gives the trip popup time to open.
    /// </summary>
    static BusinessTripPopup TapCar(Player player)
    {
        player.PanAndTap(player.Find<SF_CarEntity>().Object.Require<SpecialFacilityEntityStructure>().FocusTarget);
        player.Wait(0.5f);
        return player.Find<BusinessTripPopup>();
    }
}
