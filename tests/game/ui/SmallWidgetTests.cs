/*
 * Checks small interface widgets one at a time, each in its own Machine.Once run. A widget is put
 * on a bare workbench, in a popup, in the started game's canvas or straight into the scene,
 * whichever gives it the surroundings it needs. The tests then change data, touch the screen or
 * let time pass, and read the result from texts, positions, the popup stack or rendered pixels.
 * Several compare states before and after a step, so the place of the waits is part of what they
 * check.
 */
using Vellmor.Headless;
using static TorvakGym.LeftBuffTimeDisplay;

namespace Vellmor.Tests;

public class SmallWidgetTests
{
    [Fact]
    public void Buff_timers_show_each_format_and_catch_up_after_being_hidden() =>
        Machine.Once(static player =>
        {
            var timers = player.OpenWorkbench().AddChild(Kit.Column());
            // The displays are added in the enum's value order, and the expected lists below rely
            // on that order.
            foreach (var type in Enum.GetValues<TimeDisplayType>())
                timers.Holding(new LeftBuffTimeDisplay(T_Buff.MoreCash, type));
            timers.Holding(new ActivatorByBuff(T_Buff.MoreCash, _reverse: true).Holding(Kit.Text("COMMON_NO")));
            var buff = PlayData.Buff.Get(T_Buff.MoreCash);
            player.Step();

            // Buff time is in minutes: 65 reads as 1h 5m, and taking 6 away leaves 59, which
            // crosses below the hour. No step is asked for before the texts are read.
            buff.AddTime(65);
            Assert.Equal(["1h 5m", "1h", "1:05"], player.Texts);
            buff.SubtractTime(6);
            Assert.Equal(["59m", "59m", "0:59"], player.Texts);
            // The last 59 minutes run out while the column is hidden, so the displays must catch
            // up on being shown. The reversed activator then lets its "No" appear, as the buff is
            // off.
            timers.Active = false;
            buff.SubtractTime(59);
            timers.Active = true;
            Assert.Equal(["Off", "Off", "--:--", "No"], player.Texts);
        });

    [Fact]
    public void The_day_timer_counts_down_to_midnight() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var timer = TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Object.AddChild(new LeftDateTimeDisplay());
            // 30 seconds before midnight less the wait of 2.5 leaves 27.5, so the pattern accepts
            // 27 or 28 to allow for rounding and frame timing.
            TorvakTimeManager.Instance.SetValidTime(TorvakTimeManager.NowTime.Date + new TimeSpan(23, 59, 30));
            player.Wait(2.5f);
            Assert.Matches("^Resets in 00:00:2[78]$", timer.Object.Require<Label>().Text);
        });

    [Fact]
    public void A_carousel_centres_a_page_after_a_drag_a_jump_and_a_turn_of_the_wheel() =>
        Machine.Once(static player =>
        {
            var carousel = new HorizontalScrollView([.. Enumerable.Range(0, 5).Select(_ => Kit.Space(400))]);
            player.OpenWorkbench().Holding(carousel.Sized(900, 400));
            // The moves below build on each other: page 0 at rest, page 1 after a drag of 260
            // (more than half a 400-wide page), a jump to 4, then one wheel notch back to 3.
            // Reordering them changes the expected pages.
            var middle = Screen.Size / 2;
            (Action Move, int Page)[] moves =
            [
                (() => { }, 0),
                (() => player.Drag(middle, middle - new Vector2(260, 0)), 1),
                (() => carousel.SetIndex(4, 0.3f), 4),
                (() => player.Wheel(middle, 1), 3),
            ];
            foreach (var (move, page) in moves)
            {
                move();
                // Long enough for the 0.3 second jump to end, so the position is read at rest.
                player.Wait(2);
                Assert.Equal(page, carousel.NowSelect!.SiblingIndex);
                Assert.InRange(carousel.NowSelect.Position.X - carousel.Object.Position.X, -0.02f, 0.02f);
            }
        });

    [Fact]
    public void A_hider_stores_its_default_and_then_follows_the_setting() =>
        Machine.Once(static player =>
        {
            var target = Kit.Stack();
            player.OpenWorkbench().Holding(new IngameUIHider(target, "Clock", defaultValue: false).Holding(target));
            // The setting is asked for with "True" as the fallback, so getting "False" proves that
            // the hider stored its default and did not merely apply it.
            Assert.Equal((false, "False"), (target.Active, PlayData.Common.GetSettingsValue("Clock", "True")));
            PlayData.Common.SetSettingsValue("Clock", "True");
            Assert.True(target.Active);
        });

    [Fact]
    public void A_shop_shortcut_does_nothing_until_its_tab_is_unlocked() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            // The shortcut sits in a popup so that its effect can be seen: the stack keeps its one
            // popup while the tab is locked and empties once the shortcut works.
            var shortcut = ConfirmPopup.Open().Object.AddChild(new MoveToGoldPurchaseButton());
            player.Wait(0.5f);
            player.Tap(shortcut);
            Assert.Single(TorvakPopup.PopupStack);
            PlayData.Common.UnlockTutorialObject("SHOPTAB_GOLDTAB");
            player.Tap(shortcut);
            Assert.Empty(TorvakPopup.PopupStack);
        });

    [Fact]
    public void The_panning_button_locks_the_camera_and_frees_it() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var button = TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Object.AddChild(new PanningToggleButton());
            var camera = TorvakCamera.GetCamera("WORLD").Object;
            // The value is whether the drag should move the camera: the first tap locks it, the
            // second frees it.
            foreach (var moves in new[] { false, true })
            {
                player.Tap(button);
                player.Wait(2);
                // Read after the wait, so that any movement left over from before is not counted
                // as the drag's.
                var before = camera.Position;
                player.Drag(new(800, 1200), new(300, 1200));
                Assert.Equal(moves, Vector2.Distance(before, camera.Position) > 0.5f);
            }
        });

    [Fact]
    public void The_touch_counter_counts_for_one_second_until_it_is_reset() =>
        Machine.Once(static player =>
        {
            var label = new Label();
            var counter = player.OpenWorkbench().AddChild(label.Add(new TempTest(label)));
            // Counted from the first, the touches fall at 0, 0.3, 0.6 and 1.2 seconds. At the last
            // one the first is over a second old and has dropped out, while the second is 0.9 old
            // and still counts, which makes 3.
            foreach (var pause in new[] { 3, 0.3f, 0.3f, 0.6f })
            {
                player.Wait(pause);
                counter.OnTouchDown();
            }
            Assert.Equal("터치: 3", label.Text);
            counter.OnReset();
            counter.OnTouchDown();
            Assert.Equal("터치: 1", label.Text);
        });

    [Fact]
    public void A_slide_button_shows_its_layout_and_closes_the_other() =>
        Machine.Once(static player =>
        {
            var page = player.OpenWorkbench();
            var kinds = Enum.GetValues<T_SlideCanvas>();
            // Layouts and buttons are built from the same array, so equal indexes belong together
            // and the check below can compare them in order.
            var layouts = Array.ConvertAll(kinds, kind =>
                page.AddChild(new Canvas().With(new TorvakFlagCanvas(SlideControllerButton.GetMatchingCanvas(kind))))
            );
            var buttons = Array.ConvertAll(kinds, kind => Kit.OkButton().With(new SlideControllerButton(kind)));
            page.Holding(Kit.Row(buttons).Filling());
            foreach (var button in buttons)
            {
                player.Tap(button);
                player.Wait(1);
                Assert.Equal(buttons.Select(other => other == button), layouts.Select(layout => layout.Enabled));
            }
        });

    [Fact]
    public void A_popup_panel_closes_its_popup_and_a_layout_aid_never_shows() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            var exit = Kit.SpendButton(Kit.Caption("COMMON_OK")).Sized(200).At(0, 700).Add(new StateButton());
            var aid = Kit.Text("COMMON_CANCEL").With(new DestroyWhenStart());
            ConfirmPopup.Open().Holding(exit, Kit.Stack(aid)).With(new PopupPanel(exit));
            player.Wait(0.5f);
            Assert.True(aid.IsDestroyed);
            player.Tap(exit);
            player.Wait(0.5f);
            Assert.Empty(TorvakPopup.PopupStack);
        });

    [Fact]
    public void A_sprite_animator_keeps_its_pace_when_played_twice_and_rests_after_a_disable() =>
        Machine.Once(static player =>
        {
            var frames = Enumerable.Range(1, 8).Select(number => Sprite.Get($"icons/market_{number}")).ToArray();
            var renderer = new SpriteRenderer();
            var animator = Scene.Add(
                renderer.Add(new TorvakSpriteAnimator(frames) { framePerSecond = 2, autoPlay = true })
            );
            // autoPlay already starts the animator, so this is a second start. At 2 frames a
            // second, 1.2 seconds hold two full intervals; two loops at once would make four and
            // run past index 3.
            animator.Play();
            player.Wait(1.2f);
            Assert.Same(frames[3], renderer.Sprite);
            // Switching the object off stops the animation for good, even with autoPlay set. Two
            // more intervals would reach index 5, and with eight frames a running loop could not
            // have come round to 3 again.
            renderer.Hidden().Object.Active = true;
            player.Wait(1.2f);
            Assert.Same(frames[3], renderer.Sprite);
        });

    [Fact]
    public void Bent_text_is_bent_again_when_it_changes() =>
        Machine.Once(static player =>
        {
            var label = new Label("Long enough") { FontSize = 90 };
            player.OpenWorkbench().Holding(label.With(new TorvakTextBender { curveScale_char10 = 60 }));
            player.Wait(0.1f);
            label.Text = "Still bent!";
            // Taken right after the change, before any time passes, so it shows the new text still
            // unbent. Both pictures hold the same text, and only the bending can tell them apart.
            using var straight = player.Look();
            player.Wait(0.1f);
            using var bent = player.Look();
            Assert.NotEqual(straight.Bytes, bent.Bytes);
        });

    // Set so that 5 characters stay flat and in place, and 10 rise 50 pixels and bend 40 times the curve, whose crest is 2
    // high. Other lengths lie on the line through the two, with no bend below 5.
    [Theory]
    [InlineData(3, -20, -20)]
    [InlineData(5, 0, 0)]
    [InlineData(10, 50, 130)]
    [InlineData(15, 100, 260)]
    public void Bent_text_rises_and_bends_with_its_length(int length, int baseRise, int peakRise) =>
        Machine.Once((length, baseRise, peakRise), static (player, given) =>
        {
            // For 15 letters the line gives a rise of 100 and a curve scale of 80; with the crest
            // at 2 the peak rises 100 + 2 * 80 = 260. For 3 letters the rise is -20 and the scale
            // stays at 0, so base and peak agree.
            var label = new Label(new string('H', given.length)) { FontSize = 90 };
            player.OpenWorkbench().Holding(label);
            var (plainTop, plainBottom) = Ink();
            label.Object.Add(
                new TorvakTextBender
                {
                    posY_char5 = 0,
                    posY_char10 = 50,
                    curveScale_char5 = 0,
                    curveScale_char10 = 40,
                }
            );
            var (bentTop, bentBottom) = Ink();
            // The middle letters stand near the flat of the curve, and the third of ten on its crest.
            Assert.InRange(plainBottom - bentBottom, given.baseRise - 5, given.baseRise + 5);
            // Rows count downwards from the top, so plain minus bent is positive when the text has
            // risen.
            Assert.InRange(plainTop - bentTop, given.peakRise - 5, given.peakRise + 5);

            // The top and bottom rows of the screen that the label changes.
            (int Top, int Bottom) Ink()
            {
                // The pause gives the bender time to work. The label is then pictured hidden and
                // shown, and the rows that differ are its ink; if none differed, the indexing at
                // the end would throw.
                player.Wait(0.1f);
                label.Object.Active = false;
                using var without = player.Look(1);
                label.Object.Active = true;
                using var with = player.Look(1);
                var rows = Enumerable
                    .Range(0, with.Height)
                    .Where(y => Enumerable.Range(0, with.Width).Any(x => with.GetPixel(x, y) != without.GetPixel(x, y)))
                    .ToList();
                return (rows[0], rows[^1]);
            }
        });
}
