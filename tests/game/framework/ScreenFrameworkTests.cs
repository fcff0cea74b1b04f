/*
 * Plays through popups, toasts, banners, tabs, buttons and bars as a user would, by tapping,
 * holding and waiting. Tests start from a workbench, open or place what they need, and then read
 * the scene, the visible texts or TorvakPopup's shared stack. Opening and closing take game time,
 * so a wait or step usually stands between an action and its check; without it the check would see
 * a half-finished state.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class ScreenFrameworkTests
{
    /// <summary>
    /// This point lies outside the popups, so a tap here meets the overlay behind the top one, or
    /// nothing once they have all closed.
    /// </summary>
    static readonly Vector2 BesideThePopup = new(20, 20);

    [Fact]
    public void Popups_stack_and_close_from_the_top_by_button_overlay_and_escape() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            var answers = "";
            // ToList opens the four popups once; a lazy sequence would open new ones each time it
            // was read.
            var popups = Enumerable.Range(0, 4).Select(_ => ConfirmPopup.Open()).ToList();
            popups.ForEach(popup => popup.Setup(() => answers += "yes"));
            player.Wait(0.5f);
            // The lowest popup is covered by the others, so its exit button is out of reach.
            Assert.False(player.CanTap(popups[0].Object.Require<TorvakPopup>()._Btn_Exit!));

            Action[] ways =
            [
                () => player.Tap("Yes"),
                () => player.TapAt(BesideThePopup),
                () =>
                {
                    player.PressEscape();
                    // The second press comes while the top popup is still closing and must not
                    // take the next one with it: one popup is left after this way, not none.
                    player.PressEscape();
                },
                () => player.Tap(TorvakPopup.CurrentPopup!._Btn_Exit!),
            ];
            foreach (var (closed, way) in ways.Index())
            {
                way();
                player.Wait(0.5f);
                // FindAll must give the survivors in opening order, which shows that the newest
                // was closed each time.
                Assert.Equal(popups.SkipLast(closed + 1), Scene.FindAll<ConfirmPopup>());
            }
            // The callback ran for the Yes button alone; the overlay, Escape and the exit button
            // close without an answer.
            Assert.Equal("yes", answers);
            Assert.Empty(TorvakPopup.PopupStack);
            Assert.Null(UiEvents.HitTest(BesideThePopup));
        });

    [Fact]
    public void A_popup_that_must_be_answered_shields_those_below_and_its_timer_button_fires_once() =>
        Machine.Once(static player =>
        {
            var fired = 0;
            var timer = Kit.TimerButton("COMMON_OK", Tone.Primary);
            timer.OnClick += () => fired++;
            player.OpenWorkbench(Kit.Popup("ASK", window =>
                {
                    window.MustAnswer().Fill(Kit.Title(), timer);
                }));
            ConfirmPopup.Open();
            // ASK opens on top of the confirm popup, so it has to stop Escape and outside taps for
            // both.
            TorvakUIManager.OpenPopup("ASK");
            player.Wait(1);
            player.PressEscape();
            player.TapAt(BesideThePopup);
            player.Wait(1);
            Assert.Equal(2, TorvakPopup.PopupStack.Count);
            // Two seconds have passed since opening, and the countdown on the label has reached 3.
            Assert.Contains("OK(3)", player.Texts);

            // Nobody taps the button: it fires when its countdown ends, and the rest of this long
            // wait shows that it does not fire again.
            player.Wait(10);
            Assert.Equal(1, fired);

            TorvakPopup.CloseAll();
            // The overlay is gone after the next step, so the check waits for one.
            player.Step();
            Assert.Null(Scene.Find<TorvakOverlay>());
            player.ExpectError("Popup 'NOPE' does not exist in registry.");
            Assert.Null(TorvakUIManager.OpenPopup("NOPE"));
        });

    [Fact]
    public void Toasts_return_to_their_pool_and_banners_take_turns() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            for (var round = 0; round < 3; round++)
            {
                SpawnManager.Toast("Hello");
                SpawnManager.LocalizedBigToast("COMMON_YES");
                SpawnManager.LocalizedBigToast("COMMON_NO");
                player.Wait(1);
                // The plain toast and the first banner show together, while the second banner
                // waits until the first has left. Sorting keeps the check free of the order on
                // screen.
                Assert.Equal(["Hello", "Yes"], player.Texts.Order());
                player.Wait(2);
                Assert.Equal(["No"], player.Texts);
                player.Wait(2);
                Assert.Empty(player.Texts);
            }
            // Three rounds have run, so a single toast object means that it was reused. Banners
            // need two, because the second is asked for while the first is in use.
            Assert.Single(Scene.FindAll<ToastEntity>(includeInactive: true));
            Assert.Equal(2, Scene.FindAll<BigToastEntity>(includeInactive: true).Count);
        });

    [Fact]
    public void A_close_button_stands_clear_of_the_ribbons_folded_end() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            var popup = ConfirmPopup.Open().Object;
            // The popup's opening has to be over before its parts are measured.
            player.Wait(1);
            var close = WorldLabels.OnScreen(popup.Require<TorvakPopup>()._Btn_Exit!.Object);
            var ends = popup.AllInChildren<Image>().Where(image => image.Sprite?.Name == "kit/ribbon_end").ToList();
            Assert.Equal(2, ends.Count);
            foreach (var end in ends)
            {
                var folded = WorldLabels.OnScreen(end.Object);
                // The gap of 12 has to be sideways, on either side; distance up or down does not
                // count.
                Assert.True(folded.Right + 12 <= close.X || close.Right + 12 <= folded.X, $"{folded} beside {close}");
            }
        });

    // Caught in a screenshot, a banner whose words have gone looks like a broken bar.
    [Fact]
    public void Once_its_words_have_come_a_banner_never_shows_without_them() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            SpawnManager.LocalizedBigToast("COMMON_YES");
            // The shown counter also serves as a switch: while it is 0, a banner whose words have
            // not yet come is let through.
            var (shown, screen) = (0, new Rect(Vector2.Zero, Screen.Size));
            for (var frame = 0; frame < 180; frame++)
            {
                player.Step();
                if (Scene.Find<BigToastEntity>() is not { } toast || toast.Object.InChildren<Label>() is not { } text)
                    continue;
                // Both rectangles are cut to the screen, so a part that has slid outside does not
                // count as visible. A sliver under 20 wide or high is skipped.
                var banner = WorldLabels.OnScreen(toast.Object.InChildren<Image>()!.Object).Intersect(screen);
                if (banner.Width < 20 || banner.Height < 20)
                    continue;
                var words = WorldLabels.OnScreen(text).Intersect(screen);
                var over = words.Width > 0 && words.Overlaps(banner);
                if (shown == 0 && !over)
                    continue;
                shown++;
                Assert.True(over, $"Frame {frame}: a banner at {banner} with its words at {words}");
            }
            // Without this the test would pass even if the banner hardly appeared, since the loop
            // skips frames that have none.
            Assert.True(shown > 60, $"The banner showed in {shown} frames");
        });

    [Fact]
    public void A_locked_tab_answers_with_a_toast_until_its_key_is_given() =>
        Machine.Once(static player =>
        {
            var (first, second) = (Kit.Stack(), Kit.Stack());
            // The third argument is the key that locks the second tab, whose label reads "?" until
            // the key is unlocked.
            var tabs = Kit.Tabs(Kit.Tab("COMMON_YES", first), Kit.Tab("COMMON_NO", second, "SECOND"));
            player.OpenWorkbench().Holding(Kit.Column(tabs, Kit.Pages(first, second)).Filling());
            tabs.Initialize();
            player.Step();
            player.Tap("?");
            Assert.True(first.Active && !second.Active);
            Assert.NotNull(Scene.Find<ToastEntity>());

            // The tab takes up the unlock by itself: its real label can be tapped without another
            // Initialize.
            PlayData.Common.UnlockTutorialObject("SECOND");
            player.Tap("No");
            Assert.True(!first.Active && second.Active);

            tabs.Clear();
            Assert.False(second.Active);
            // Clear hides the page but the choice is remembered, so the second tab comes back and
            // not the first.
            tabs.SetLastTab();
            Assert.True(second.Active);
        });

    [Fact]
    public void A_held_button_repeats_and_a_locked_one_only_reports_its_state() =>
        Machine.Once(static player =>
        {
            var button = Kit.Button("COMMON_OK", Tone.Go).Wide(300).Add(new StateButton { _Repeatable = true });
            player.OpenWorkbench().Holding(button);
            var (clicks, refusals) = (0, 0);
            button.OnClick += () => clicks++;
            button.OnClickState += state => refusals += state == EButtonState.Lock ? 1 : 0;

            player.Hold(button, 0.4f);
            // A hold of 0.4 s is still too short to repeat and counts as one click.
            Assert.Equal(1, clicks);
            player.Hold(button, 1.5f);
            // The first click is included, so this hold added 10 to 12 clicks.
            Assert.InRange(clicks, 11, 13);

            clicks = 0;
            button.SetState(EButtonState.Lock);
            player.Hold(button, 1.5f);
            // A locked button reports once for the whole hold and does not repeat.
            Assert.Equal((0, 1), (clicks, refusals));
        });

    [Fact]
    public void A_held_button_stops_repeating_once_a_popup_covers_it() =>
        Machine.Once(static player =>
        {
            var button = Kit.Button("COMMON_OK", Tone.Go).Wide(300).Add(new SimpleButton { _Repeatable = true });
            player.OpenWorkbench().Holding(button);
            button.OnClick += () => ConfirmPopup.Open();
            // Had the button gone on repeating for these 2 s, each click would have opened another
            // popup.
            player.Hold(button, 2);
            var popup = Assert.Single(TorvakPopup.PopupStack);

            var removals = 0;
            popup.OnRemove += _ => removals++;
            // Without the closing tween no wait is needed, and the three calls in a row must still
            // report a single removal.
            popup.UseCloseTween = false;
            TorvakPopup.CloseAll();
            popup.Close();
            popup.Remove();
            Assert.Equal(1, removals);
        });

    [Fact]
    public void An_overflowing_bar_runs_over_its_end_to_reach_a_lower_value() =>
        Machine.Once(static player =>
        {
            var bar = player.OpenWorkbench().AddChild(Kit.Bar(Palette.Sun));
            bar.overflowAnimation = true;
            bar.SetFillAmount(0.8f);
            bar.SetFillAmount(0.3f, 0.5f);
            // The fall from 0.8 to 0.3 takes two legs: the bar first fills up to 1, then goes on
            // to 0.3, which it has reached by 1.15 s.
            player.Wait(0.55f);
            Assert.Equal(1, bar.fillAmount);
            player.Wait(0.6f);
            Assert.Equal(0.3f, bar.fillAmount, 0.001f);
        });
}
