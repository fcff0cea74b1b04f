/*
 * Checks moving decoration (flip books, scrolling patterns, tweeners, blinks, camera shakes and
 * toasts) by stepping game time and reading the state it leaves. Each test gets a player from
 * Machine.Once, puts components on a workbench or straight into the scene, then alternates waits
 * with assertions. The waits within a test add up, so changing one shifts the values expected
 * after it.
 */
using System.Text.RegularExpressions;
using TorvakEngine.Rig;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class DecorationTests
{
    [Fact]
    public void A_flip_book_loops_and_starts_over_when_shown_again_and_a_pattern_scrolls_without_end() =>
        Machine.Once(static player =>
        {
            Sprite ring = Sprite.Get("effects/ring"),
                star = Sprite.Get("effects/star");
            var (image, pattern) = (new Image(), new RawImage(star).Sized(400));
            // A sprite appears once its own time has run out, so nothing shows at first: ring
            // comes at 0.5 s, star at 1.5 and ring again at 2.0.
            image.With(new TorvakUISpriteChanger(image, new(ring, 0.5f), new(star, 1)) { _isLoop = true });
            player.OpenWorkbench().Holding(image, pattern.With(new RawImageFlowAnimator(new(1, 0), 0.5f)));
            foreach (var (seconds, sprite) in new[] { (0.25f, null), (0.5f, ring), (1, star), (0.5f, ring) })
            {
                player.Wait(seconds);
                Assert.Same(sprite, image.Sprite);
            }
            // By now 2.25 s have passed, which at speed 0.5 is 1.125 turns towards negative X. The
            // whole turn is dropped, leaving -0.125.
            Assert.Equal(-0.125f, pattern.UvRect.X, 0.02f);
            player.Look().Dispose();

            (image.Sprite, image.Object.Active) = (null, false);
            // Starting over brings ring after 0.5 s. Had the book resumed at 2.25 s, its next
            // change would be star at 3.0, and the sprite would still be null after 0.6 s.
            image.Object.Active = true;
            player.Wait(0.6f);
            Assert.Same(ring, image.Sprite);
        });

    [Fact]
    public void Tweeners_follow_their_curve_and_only_the_placing_one_overshoots() =>
        Machine.Once(static player =>
        {
            // The curve ends at 2, so a tweener that does not clamp travels twice its range.
            var rise = Curve.Linear((0, 0), (1, 2));
            var (box, group) = (new Box(Color.White), new CanvasGroup());
            box.With(
                group,
                new TorvakCanvasGroupTweener(0.2f, 0.6f) { _curve = rise, _playOnAwake = true },
                new TorvakImageTweener(Color.Black, Color.Red)
                {
                    _curve = rise,
                    _playOnAwake = true,
                    _resetOnStop = false,
                },
                new TorvakRectTransformTweener(TorvakRectTransformTweener.ETweenType.AnchorPosX, 0, 100)
                {
                    _curve = rise,
                    _playOnAwake = true,
                    _loop = true,
                }
            );
            player.OpenWorkbench().Holding(box);
            player.Wait(0.75f);
            // At 0.75 s the curve reads 1.5: alpha is held at its end value, while the position
            // runs on to 150.
            Assert.Equal(0.6f, group.Alpha, 0.001f);
            Assert.Equal(150, box.Object.AnchoredPosition.X, 8f);

            player.Wait(0.5f);
            // At 1.25 s both one-shot tweeners are over. Alpha has gone back to its start, but the
            // colour stays at its end because _resetOnStop is off.
            Assert.Equal((0.2f, Color.Red), (group.Alpha, box.Color));
            Assert.Equal(45, box.Object.AnchoredPosition.X, 8f);

            box.Object.Active = false;
            // Deactivating puts the start values back at once, without a step, even for the colour
            // that had kept its end value.
            Assert.Equal((0, Color.Black), (box.Object.AnchoredPosition.X, box.Color));
        });

    [Fact]
    public void A_figure_blinks_for_half_the_duration_and_a_shaken_camera_comes_back_each_time() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            var figure = Scene.Add(new RigRenderer(MemberRig.Data));
            var fill = figure.Add(new RigFillController());
            fill.SetAlpha(1.5f);
            fill.BlinkColor(Color.Red, 2);
            Assert.Equal(Color.Red, figure.Rig.Overlay);
            // A blink of 2 fades over 1 s, so it is part way here and gone at 1.05 s.
            player.Wait(0.5f);
            Assert.InRange(figure.Rig.Overlay.A, 0.1f, 0.9f);
            player.Wait(0.55f);
            Assert.Equal(0, figure.Rig.Overlay.A);

            var camera = Scene.Add(new Camera().With(new CameraShaker()));
            // The second round would expose an offset left behind by the first shake.
            for (var shake = 0; shake < 2; shake++)
            {
                CameraShaker.Shake();
                player.Wait(0.1f);
                Assert.Equal(3, camera.Object.Position.X, 0.5f);
                player.Wait(0.3f);
                Assert.Equal(0, camera.Object.Position.X);
            }
        });

    [Fact]
    public void Queue_toasts_keep_the_newest_four_and_a_currency_toast_asks_to_leave_after_four_seconds() =>
        Machine.Once(static player =>
        {
            var bench = player.OpenWorkbench();
            for (var gold = 1; gold <= 5; gold++)
                QueueToastManager.Instance.Show(T_Currency.Gold, gold * 111);
            player.Wait(0.5f);
            // Ascending Y lists the newest first, and the fifth toast has pushed 111 out. The
            // pattern picks the amount out of the label's longer text.
            Assert.Equal(
                ["555", "444", "333", "222"],
                player
                    .VisibleLabels.OrderBy(label => label.Object.Position.Y)
                    .Select(label => Regex.Match(label.Text, @"\d{3}").Value)
            );

            // This slot is made without the manager, so the test sets its alpha and listens for
            // its leave request itself.
            var (slot, leaving) = (bench.AddChild(new CurrencyQueueToastSlot()), false);
            slot.OnRemoveStart += _ => leaving = true;
            slot.Setup(T_Currency.Gold, 70);
            slot.CanvasGroup.Alpha = 1;
            player.Wait(3.9f);
            // The queue toasts above are 4.4 s old by now and have gone, which leaves this slot's
            // text alone on screen.
            Assert.Contains("+70", Assert.Single(player.Texts));
            Assert.False(leaving);
            player.Wait(0.2f);
            Assert.True(leaving);
        });
}
