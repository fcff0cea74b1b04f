/*
 * Tests the tweener's run states and events, the property tweens that it drives, and the table of
 * ease functions. The first test turns each letter of a script into a call or a frame and compares
 * the events heard. The second lets one tweener move several targets and reads their values after
 * a single frame. Both use quarter-second frames on a duration of one second, so a frame is a
 * quarter of a run. The last test needs no scene and calls VyxCurve directly.
 */
using Vellmor.Headless;
using Vyx.Tween;

namespace Vellmor.Tests;

public class VyxTweenTests
{
    // F and R play forward and in reverse, f jumps forward, S restarts, X switches off and on, a dot is a frame.
    [Theory]
    [InlineData(VyxETweenType.None, "F.....F", "in 25 50 75 one one")]
    [InlineData(VyxETweenType.None, "R.....", "out 75 50 25 zero")]
    [InlineData(VyxETweenType.None, "F.R...", "in 25 50 25 zero")]
    [InlineData(VyxETweenType.None, "F.S.", "in 25 50 in 25 50")]
    [InlineData(VyxETweenType.None, "fR", "one out 75")]
    [InlineData(VyxETweenType.None, "FX..R", "in 25 out 75")]
    [InlineData(VyxETweenType.Loop, "F.....", "in 25 50 75 one in 25 50")]
    [InlineData(VyxETweenType.Loop, "R......", "out 75 50 25 zero")]
    [InlineData(VyxETweenType.PingPong, "F........", "in 25 50 75 one out 75 50 25 zero in 25")]
    public void A_tweener_reports_its_runs(VyxETweenType type, string script, string events) =>
        Machine.Once((type: (int)type, script, events), static (player, test) =>
        {
            List<object> heard = [];
            var tweener = Scene.Add(new VyxTweener { Duration = 1, TweenType = (VyxETweenType)test.type });
            // Fractions are heard as percentages. The ends are heard through their own events, so
            // neither 0 nor 100 appears as a number.
            tweener.OnUpdateTween += fraction => heard.Add(fraction * 100);
            tweener.OnForwardStartFromZero += () => heard.Add("in");
            tweener.OnForwardEndAtOne += () => heard.Add("one");
            tweener.OnReverseStartFromOne += () => heard.Add("out");
            tweener.OnReverseEndAtZero += () => heard.Add("zero");
            player.FrameSeconds = 0.25f;
            player.Step();
            // A play call reports its first quarter at once, before any dot: F. gives in 25 50.
            // Turning round midway, as in F.R, raises no out, because the run did not start from
            // one. Playing forward when already at one only repeats the end event. Switching off
            // and on abandons the run, so the dots after X are silent. Loop repeats forward runs
            // only, while PingPong keeps turning at both ends.
            foreach (var letter in test.script)
                if (letter is 'F' or 'f')
                    tweener.VyxTweenForward(instantly: letter == 'f');
                else if (letter == 'R')
                    tweener.VyxTweenReverse(false);
                else if (letter == 'S')
                    tweener.VyxRestart();
                else if (letter == 'X')
                    tweener.Hidden().Object.Active = true;
                else
                    player.Step();
            Assert.Equal(test.events, string.Join(' ', heard));
        });

    [Fact]
    public void Property_tweens_follow_their_curves_and_an_end_handler_can_play_on() =>
        Machine.Once(static player =>
        {
            var (moved, stretched, group) = (new SceneObject(), new SceneObject(), new CanvasGroup());
            var tweener = new VyxTweener { Duration = 1, TweenOnEnable = true };
            // The handler starts another run from inside the end event, so the tweener must have
            // finished its own bookkeeping before raising it.
            tweener.OnForwardEndAtOne += () => tweener.VyxTweenReverse(false);
            Scene.Add(
                tweener
                    .Holding(moved, stretched, group)
                    .With(
                        new VyxTweenAnchoredPosition { Target = moved, EndAnchoredPosition = new(160, 0) },
                        new VyxTweenAnchorZero { Target = moved, EndAnchorMax = Vector2.One },
                        new VyxTweenLocalRotation { Target = moved, EndEuler = 80 },
                        new VyxTweenLocalScale { Target = moved },
                        new VyxTweenStretch { Target = stretched, EndPadding = new(16, 32, 48, 64) },
                        new VyxTweenGroupAlpha { Group = group, Curve = Curve.Linear((0, 0), (1, 8)) }
                    )
            );
            player.FrameSeconds = 0.25f;
            player.Step();
            // After a quarter of the run, position and anchors follow a squared curve, 0.25 * 0.25
            // = 1/16, so 160 gives 10. Rotation and scale are linear, so 80 gives 20. The alpha
            // curve reaches 8 * 0.25 = 2 and is held at 1.
            Assert.Equal(
                (10, 1 / 16f, 20, 0.25f, 1),
                (moved.AnchoredPosition.X, moved.AnchorMax.Y, moved.Rotation, moved.LocalScale.X, group.Alpha)
            );
            // The stretch is also at 1/16 of its end padding: 16, 32, 48 and 64 become 1, 2, 3 and
            // 4.
            Assert.Equal(new(1, 2, 3, 4), new VyxRectPadding(stretched.OffsetMin, stretched.OffsetMax));
            player.Wait(3);
            // One second forward and one back fit into the three, and the tweener then rests at
            // zero.
            Assert.Equal(VyxETweenState.OnZero, tweener.State);
        });

    /// <summary>
    /// The input is held to 0 to 1: Linear at 1.5 gives 1 and Quad at -1 gives 0, not 1. The result
    /// is not, as Back falls below zero and Elastic rises to 1.25. Linear accepts an unknown
    /// direction, but Circ with direction 3 and type 9 have no ease; their null is compared as NaN.
    /// Cubic InOut at 0.75 is 1 - 4 * 0.25 cubed = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(VyxEaseType.Linear, (VyxEaseIO)7, 1.5f, 1f)]
    [InlineData(VyxEaseType.Step, VyxEaseIO.In, 0.5f, 1f)]
    [InlineData(VyxEaseType.Sine, VyxEaseIO.Out, 1 / 3f, 0.5f)]
    [InlineData(VyxEaseType.Cubic, VyxEaseIO.InOut, 0.75f, 0.9375f)]
    [InlineData(VyxEaseType.Quad, VyxEaseIO.In, -1, 0f)]
    [InlineData(VyxEaseType.Back, VyxEaseIO.InOut, 0.25f, -0.044f)]
    [InlineData(VyxEaseType.Bounce, VyxEaseIO.Out, 0.5f, 0.766f)]
    [InlineData(VyxEaseType.Elastic, VyxEaseIO.Out, 0.1f, 1.25f)]
    [InlineData(VyxEaseType.Circ, VyxEaseIO.In, 0.6f, 0.2f)]
    [InlineData(VyxEaseType.Circ, (VyxEaseIO)3, 0, null)]
    [InlineData((VyxEaseType)9, (VyxEaseIO)0, 0, null)]
    public void Eases_are_found_by_type_and_direction(VyxEaseType type, VyxEaseIO direction, float t, float? value) =>
        Assert.Equal(value ?? float.NaN, VyxCurve.GetEase(type, direction)?.Invoke(t) ?? float.NaN, 0.001f);
}
