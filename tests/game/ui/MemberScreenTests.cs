/*
 * Plays through the member screens: enrolling, giving valuables, levelling, moving between places,
 * and changing looks and equipment. Tests usually open the member list with OpenList and the
 * coach's sheet with OpenSheet, then act through the player and compare with the rows in PlayData.
 * Spends wraps a tap to check its price in sweat, and AssertTheGymIsBack checks that camera,
 * layers and popups are restored once a screen has closed. BuildPlace and Enrol play their whole
 * sequences to the end, so that the next step starts from a settled screen.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class MemberScreenTests
{
    /// <summary>
    /// The slot keys with GWANJANG in this class belong to this member, so the constant and those
    /// keys must change together.
    /// </summary>
    const T_Member Coach = T_Member.GwanJang;

    /// <summary>
    /// Looked up on each access, like the row below, so a comparison before and after an action
    /// sees the current state.
    /// </summary>
    static double Sweat => PlayData.Money.Get(T_Currency.Sweat);
    static MemberPlayRow CoachRow => PlayData.Member.GetRow(Coach);

    [Fact]
    public void A_member_is_refused_without_a_place_then_enrolled_by_bus_and_given_a_valuable() =>
        Machine.Once(static player =>
        {
            OpenList(player, Preset.Mid);
            // Kept before enrolling, because NextInLine moves on to another member afterwards.
            var next = PlayData.Member.NextInLine!;
            // The refusal must not cost anything.
            Spends(0, () => player.Tap("Enrol"));
            Assert.Contains(Text("TOAST_MEMBER_ENROLL_NEEDMOREPLACE"), player.Texts);

            player.TapKeyed("MENUTAB_EXIT");
            player.Wait(0.5f);
            BuildPlace(player);
            player.TapKeyed("MEMBERTAB");
            Assert.Contains("7/8", player.Texts);
            player.Step();
            Assert.True(player.Find<TodoNotifier_MemberEnroll>().IsLit);

            Enrol(player, next);
            // The count goes from 7/8 to 8/8, and the newcomer stands in the place that was just
            // built.
            Assert.Equal(next.Target, PlayData.Building.GetSlot(7)!.PlacingMember);
            Assert.Contains("8/8", player.Texts);
            Assert.Equal(PlayData.Member.NextInLine!.Target, player.Find<MemberTab_MemberEnrollSlot>().TargetMember);
            Assert.Equal(next.Target, player.Find<MemberTab_MemberSlot>().TargetMember);

            player.Tap("Valuables");
            // ToList fixes the set: giving a valuable changes the very property the filter reads,
            // and the count is needed again after the loop.
            var waiting = PlayData.Member.AcquiredList.Where(row => !row.Valuable).ToList();
            Assert.Contains(next, waiting);
            // The order has to match the one in which the page offers its "Give" buttons: each
            // round adds this row's price, taps, and expects this very row to have its valuable.
            foreach (var row in waiting.OrderByDescending(row => row.Target))
            {
                Assert.DoesNotContain(Text("MEMBERTAB_VALUABLESTAB_EMPTY"), player.Texts);
                PlayData.Money.Add(T_Currency.Sweat, row.TargetData.Valuable.price.Amount);
                Spends(row.TargetData.Valuable.price.Amount, () => player.Tap("Give"));
                Assert.True(row.Valuable);
            }
            Assert.Contains(Text("MEMBERTAB_VALUABLESTAB_EMPTY"), player.Texts);
            // One market effect stands in the scene for each valuable given here.
            Assert.Equal(waiting.Count, Scene.FindAll<MarketEffectEntity>().Count());
        });

    [Fact]
    public void The_last_member_arrives_although_the_card_is_gone() =>
        Machine.Once(static player =>
        {
            player.LoadPreset(Preset.Full);
            var last = PlayData.Building.BuildingSlots[^1];
            // The row must be released before the place is emptied, because it is found through
            // the place's PlacingMember.
            PlayData.Member.GetRow(last.PlacingMember).SetAcquired(false);
            last.SetMember(T_Member.None);
            // Writes the edited state, which OpenList then starts from, as it is given no preset
            // to load over it.
            PlayData.ForceSave();
            OpenList(player, null);

            var newcomer = PlayData.Member.NextInLine!;
            Enrol(player, newcomer);
            // With the last member enrolled there is nobody to offer, so the card itself must be
            // gone.
            Assert.Null(Scene.Find<MemberTab_MemberEnrollSlot>());
            var everyone = Data.Lib.Member.DB.Count;
            Assert.Contains($"{everyone}/{everyone}", player.Texts);

            // With nobody left to enrol, the empty page no longer tells the player to enrol.
            player.Tap("Valuables");
            // Set directly while the page is open, so the text below also shows that the page
            // follows the data without being reopened.
            newcomer.SetValuable();
            Assert.Contains(Text("MEMBERTAB_VALUABLESTAB_ALLGIVEN"), player.Texts);
            Assert.DoesNotContain(Text("MEMBERTAB_VALUABLESTAB_EMPTY"), player.Texts);
        });

    [Fact]
    public void A_member_gains_levels_and_a_physique_and_hidden_pages_catch_up() =>
        Machine.Once(static player =>
        {
            OpenList(player, Preset.Mid);
            var (level, body) = (CoachRow.Level, CoachRow.BodyLevel);
            // The command held by the open menu; closing the sheet must bring back this same
            // instance.
            var menuCamera = MainCameraManager.Instance.NowCommand;
            var cardButton = player.Keyed("MEMBERTAB_MEMBERTAB_SLOT_GWANJANG_LEVELUP");
            // LevelPrice() is evaluated before the tap, so it is the price at the old level.
            Spends(LevelPrice(), () => player.Tap(cardButton));
            // The button lies on the member's card, and tapping it must not open the sheet as
            // well.
            Assert.False(MemberInfoPopup.IsOpened);

            var sheet = OpenSheet(player);
            // While the sheet is open the member is drawn on the emphasis layer;
            // AssertTheGymIsBack later expects the member layer again.
            Assert.Equal(Layers.Emphasis, MemberEntity.Get(Coach)!.Object.Layer);
            Assert.False(player.CanTap(player.Find<MoveToGoldPurchaseButton>()));
            player.TapKeyed("MEMBERINFOPOPUP_WORKTAB_POWERUP");
            Assert.Contains(Text("TOAST_MEMBER_BODY_NEEDMUSCLE"), player.Texts);
            player.Wait(0.3f);
            player.AssertToastsKeepOffWhatTheySpeakOf();

            player.Tap("Profile");
            Spends(LevelPrice(), () => player.Tap(sheet.Object.InChildren<MemberLevelUpButton>()!));
            // One level came from the card and one from the sheet.
            Assert.Equal(level + 2, CoachRow.Level);
            // The card lies behind the sheet, yet its button must already show the price of the
            // next level.
            Assert.Equal(
                PriceDisplay.ConvertTo(LevelPrice(), PriceDisplay.DisplayType.ShortUnit),
                cardButton.Object.InChildren<PriceDisplay>()!.Object.InChildren<Label>()!.Text
            );
            // Gives exactly the muscle that the next body level needs, which lights the notifiers
            // and fills the bar to 1.
            CoachRow.SetMuscle(CoachRow.TargetData.GetNeedMuscle(body + 1));
            Assert.True(player.Find<TodoNotifier_MemberWork>().IsLit);
            Assert.True(
                player.Keyed("MEMBERTAB_MEMBERTAB_SLOT_GWANJANG_INFO").Object.InChildren<TodoNotifier>()!.IsLit
            );

            player.Tap("Workout");
            Assert.Equal(1, sheet.Object.InChildren<TorvakFillBar>()!.fillAmount);
            // Growing the body uses up muscle progress and no sweat.
            Spends(0, () => player.Tap("Bulk up!"));
            Assert.Equal(body + 1, CoachRow.BodyLevel);
            // The tabs must be showing again before "Profile" can be tapped.
            player.WaitUntil(() => player.Texts.Contains("Profile"));
            player.Wait(0.5f);
            player.AssertToastsKeepOffWhatTheySpeakOf();
            player.Tap("Profile");
            // The format drops trailing zeros: 2.50 reads "2.5s" and 3.00 reads "3s".
            Assert.Contains($"<sprite=17> {CoachRow.NowMoneyMakingTime:0.##}s", player.Texts);

            player.PressEscape();
            player.WaitUntil(() => sheet.IsDestroyed, 1);
            AssertTheGymIsBack(player, Coach, menuCamera);

            PlayData.Money.Set(T_Currency.Sweat, 0);
            player.Tap(cardButton);
            Assert.Contains(Text("TOAST_CURRENCY_NEED_SWEAT"), player.Texts);
            Assert.Equal(level + 2, CoachRow.Level);

            // Reads the level at the time of the call, so each use gives the price of the next
            // step.
            static double LevelPrice() => CoachRow.TargetData.GetNeedMoneyToLevelUp(CoachRow.Level).Amount;
        });

    [Fact]
    public void From_its_bubble_a_member_moves_to_a_free_place_and_swaps_only_when_confirmed() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            // Raises the construct level to what the third place needs, before BuildPlace adds
            // that place.
            PlayData.Building.SetConstructLevel(Data.Lib.Construct.Get(3).NeedLevel);
            BuildPlace(player);
            // It stands still while it lifts.
            var coach = MemberEntity.Get(Coach)!;
            coach.LetWork();
            player.WaitUntil(() => coach.ActingState is MemberWorkingState);
            coach.SetAsLastSibling();
            player.HoldWorld(coach.CenterPivot.Position, 0.6f);
            var bubble = player.Find<MemberInfoGameUI>();
            player.Tap(Named(bubble, "Info"));
            player.Tap("Move");
            var plan = player.Find<BuildingBatchPopup>();
            Assert.Equal(Coach, plan.NowSelecting);
            // Remembered now, because the swap below moves this member to another slot.
            var neighbour = plan.Slots[1].PlacingMember;

            // Three places are built, so index 3 lies beyond them, and index 0 is the coach's own.
            // Only the tap on the free index 2 may count: [coach, neighbour, none] becomes [none,
            // neighbour, coach].
            player.Tap(plan.Slots[3]);
            player.Tap(plan.Slots[0]);
            player.Tap(plan.Slots[2]);
            Assert.Equal([T_Member.None, neighbour, Coach], Places());

            // A taken place asks first: "No" leaves the plan as it is, and "Yes" exchanges the two
            // members.
            player.Tap(plan.Slots[1]);
            player.Tap("No");
            Assert.Equal([T_Member.None, neighbour, Coach], Places());
            player.Tap(plan.Slots[1]);
            player.Tap("Yes");
            Assert.Equal([T_Member.None, Coach, neighbour], Places());

            player.Wait(0.5f);
            player.PressEscape();
            player.TapKeyed("MEMBERINFO_EXIT");
            // This path started in the gym and not in the menu, so no camera command may remain.
            AssertTheGymIsBack(player, Coach, camera: null);

            T_Member[] Places() => [.. plan.Slots.Take(3).Select(slot => slot.PlacingMember)];
        });

    [Fact]
    public void A_member_tries_a_look_changes_equipment_and_leafs_through_the_atlas() =>
        Machine.Once(static player =>
        {
            OpenList(player, Preset.Mid);
            var sheet = OpenSheet(player);
            player.Tap("Look");
            Assert.Equal(
                PlayData.GymEquipment.GymEquipmentRecord,
                Scene.FindAll<MemberGymEquipmentSkinSelectSlot>().Count()
            );
            // Skins are numbered from 1, so the slot at index 2 sets skin 3.
            player.Tap(Scene.FindAll<MemberGymEquipmentSkinSelectSlot>().ElementAt(2));
            Assert.Equal(3, CoachRow.EquipmentSkin);
            player.PressEscape();

            // Both pieces are kept before the change, since afterwards the member's row points to
            // the new one.
            var (old, spare) = (
                CoachRow.UsingGymEquipmentRow!,
                PlayData.GymEquipment.Rows.First(piece => !piece.IsUsing)
            );
            player.Tap("Change");
            player.Tap(player.Find<MemberGymEquipmentSelectSlot>(slot => slot.target == spare));
            player.TapKeyed("GYMEQUIPMENTEQUIPPOPUP_YES");
            player.Tap("Show new");
            player.Wait(0.5f);
            // "Show new" replaces the skin 3 chosen above: the look in use is now that of the new
            // piece, and the old piece is free.
            Assert.Equal(
                (spare, false, spare.TargetData),
                (CoachRow.UsingGymEquipmentRow, old.IsUsing, CoachRow.LookInUse)
            );
            Assert.Same(sheet.Object, TorvakPopup.CurrentPopup!.Object);
            Assert.Contains(Text(spare.TargetData.Name), player.Texts);

            player.Tap(Named(sheet, "Atlas"));
            var atlas = player.Find<MemberBodyAtlasPopup>();
            var forward = Named(atlas, "Right");
            player.Tap(forward);
            player.Wait(0.5f);
            Assert.Contains("????", player.Texts);
            // One step forward reaches the last page, so the button hides itself there.
            Assert.False(forward.Object.Active);
        });

    /// <summary>
    /// With a null preset the game starts from whatever is already saved.
    /// </summary>
    static void OpenList(Player player, Preset? preset)
    {
        if (preset is { } saved)
            player.LoadPreset(saved);
        player.StartGame();
        player.TapKeyed("MEMBERTAB");
        player.Wait(0.5f);
    }

    static MemberInfoPopup OpenSheet(Player player)
    {
        player.TapKeyed("MEMBERTAB_MEMBERTAB_SLOT_GWANJANG_INFO");
        player.Wait(0.5f);
        return player.Find<MemberInfoPopup>();
    }

    /// <summary>
    /// Adds the place through the data, then sits out the notice. Returning earlier would hand the
    /// caller a camera command that is about to end.
    /// </summary>
    static void BuildPlace(Player player)
    {
        PlayData.Building.AddBuildingSlot();
        var notice = player.WaitFor<SlotOpenedPopup>();
        player.Wait(0.5f);
        player.Tap("OK");
        player.WaitUntil(() => notice.IsDestroyed && MainCameraManager.Instance.NowCommand == null);
        player.Wait(1);
    }

    /// <summary>
    /// Enrols the next member and plays the scene to its end. It needs the enrol card on screen,
    /// enough sweat and a free place, and it returns with the menu open.
    /// </summary>
    static void Enrol(Player player, MemberPlayRow next)
    {
        var (cards, menuCamera) = (0, MainCameraManager.Instance.NowCommand);
        MemberAcquiredPopup.CompleteEvent += () => cards++;
        Spends(next.TargetData.EnrollPrice, () => player.Tap("Enrol"));
        Assert.Equal(next.Target, player.Find<TempMemberEntity>().Target);
        // Taps the middle of the screen until the card shows, at most 60 times with 0.3 seconds
        // between, about 18 seconds of game time.
        for (var taps = 0; taps < 60 && Scene.Find<MemberAcquiredPopup>() == null; taps++)
        {
            player.Wait(0.3f);
            player.TapAt(Screen.Size / 2);
        }

        // Neither an early Escape nor the overlay gets past the card.
        player.PressEscape();
        player.Wait(1);
        player.TapAt(new(20, 20));
        player.Wait(0.5f);
        // The early Escape and the tap near the corner must not have completed the card.
        Assert.Equal(0, cards);
        Assert.Null(Scene.Find<TempMemberEntity>());
        player.PressEscape();
        player.PressEscape();
        // Checked before the count, because its one-second wait gives the card time to close.
        AssertTheGymIsBack(player, next.Target, menuCamera);
        Assert.Equal(1, cards);
        Assert.True(player.CanTap(player.Keyed("MENUTAB_EXIT")));
    }

    /// <summary>
    /// Pass the command that was active before the screen opened, or null if there was none;
    /// Assert.Same accepts two nulls.
    /// </summary>
    static void AssertTheGymIsBack(Player player, T_Member member, CamCommand? camera)
    {
        // The layer, weight and camera checks are exact, so closing animations must have finished.
        player.Wait(1);
        Assert.Empty(TorvakPopup.PopupStack);
        Assert.Same(camera, MainCameraManager.Instance.NowCommand);
        Assert.Equal(0, MainCameraManager.Instance.volume_Emphasize.Weight);
        Assert.Equal(Layers.Member, MemberEntity.Get(member)!.Object.Layer);
        Assert.True(WorldUI.Canvas.Enabled);
    }

    /// <summary>
    /// Measures the drop in sweat across the action. Sweat earned meanwhile would lower the result,
    /// so the action should be no more than a tap.
    /// </summary>
    static void Spends(double price, Action act)
    {
        var before = Sweat;
        act();
        Assert.Equal(price, before - Sweat, tolerance: 0.001);
    }

    /// <summary>
    /// Searches only inside the given screen, and Single throws unless exactly one button has the
    /// name.
    /// </summary>
    static Button Named(INode screen, string name) =>
        screen.Object.AllInChildren<Button>().Single(button => button.Object.Name == name);

    static string Text(string key) => TorvakLocalizedText.GetText(key);
}
