/*
 * Drives a mixed set of Vyx components one by one in a simulated machine: number units, tiling,
 * text reveal, set-up hooks, flag cameras, snapping and pooled buttons. Each test places the
 * component in the scene, steps or waits so that it can run, and reads the result from the
 * objects, the log or a text that the event handlers append to. The pool, the singleton lookup and
 * the click event are reached through static members of generic types, so the buttons in the last
 * test share them.
 */
using System.Collections;
using Vellmor.Headless;
using Vyx.Engine;

namespace Vellmor.Tests;

public class VyxComponentTests
{
    [Fact]
    public void Unit_letters_begin_at_five_digits() =>
        Machine.Once(static player =>
        {
            // The letters count as spreadsheet columns do, from the digit count less four: 30
            // gives 26, which is z, 31 gives 27, which is aa, and 680 gives 676 = 25 * 26 + 26,
            // which is yz.
            Assert.Equal(
                ["", "a", "z", "aa", "az", "ba", "yz", "za"],
                new[] { 4, 5, 30, 31, 56, 57, 680, 681 }.Select(VyxNumber.DigitAlphabet)
            );
            Scene.Add(new VyxNumberTester());
            player.Step();
            // The tester's last 300 lines grow by a digit each: five plain numbers, then letters
            // from a onwards. The closing ki is 11 * 26 + 9 = 295, the letters for 299.
            Assert.Matches(
                @"^\d \d\d \d{3} \d{4} \d{5} \d{3}\.\d\da .*\dki$",
                string.Join(' ', player.LogLines.TakeLast(300))
            );
        });

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void Tiling_fills_rows_or_columns_first_with_the_children_it_has(bool vertical, float corner) =>
        Machine.Once((vertical, corner), static (_, test) =>
        {
            var grid = new SceneObject().Holding(new SceneObject(), new SceneObject(), new SceneObject());
            new SceneObject().Sized(220, 440).Holding(grid);
            new VyxTilingLayout
            {
                Layout = grid,
                Tiling = (2, 2),
                Padding = new(10, 30, 15, 5),
                Direction = (VyxTilingLayout.TilingLayoutDirection)(test.vertical ? 1 : 0),
            }.Refresh();
            // Padding takes 15 + 5 off the width and 10 + 30 off the height, so a cell is (220 -
            // 20) / 2 by (440 - 40) / 2. The second child sits at the top right when rows fill
            // first, anchor (0.5, 0.5), and at the bottom left when columns do, anchor (0, 0).
            Assert.Equal(
                (new Vector2(test.corner), new Vector2(100, 200)),
                (grid.Children[1].AnchorMin, grid.Children[1].Size)
            );
        });

    [Fact]
    public void Space_starts_a_reveal_that_slows_down_and_space_again_skips_it() =>
        Machine.Once(static player =>
        {
            var revealer = new TextRevealer();
            var label = Scene.Add(new Label(new string('a', 80)).With(revealer, new Sample_VyxRevealController()));
            player.Press(Key.Space);
            player.Wait(2);
            Assert.InRange(label.MaxVisibleCharacters, 36, 42);
            // The reveal is only about halfway through its 80 characters, so this press has to
            // complete it at once rather than start another.
            player.Press(Key.Space);
            player.Step();
            Assert.Equal((80, false), (label.MaxVisibleCharacters, revealer.IsRevealing));
        });

    [Fact]
    public void Set_up_hooks_flag_cameras_and_snapping_do_their_jobs() =>
        Machine.Once(static player =>
        {
            var (heard, setup) = ("", new VyxSetup());
            setup.Initialize += () => heard += "once ";
            setup.Setup += () => heard += "each ";
            Scene.Add(setup).Run();
            Assert.Equal("once each each ", heard);

            var camera = Scene.Add(new Camera().With(new VyxFlagCamera { Flags = (VyxCameraFlag)0b101 }));
            // A camera is on when its flags hold every bit asked for. With 101, asking for 110
            // fails although one bit matches, and asking for 0 demands nothing and succeeds.
            foreach (var (flag, on) in new[] { (0b110, false), (0b100, true), (0b010, false), (0, true) })
            {
                VyxFlagCamera.UpdateCameras((VyxCameraFlag)flag);
                Assert.Equal(on, camera.Enabled);
            }

            var snap = Scene.Add(new VyxSnapObject { OnSnap = (_, _) => Linger() }.Hidden());
            snap.OnFinishSnap += () => heard = "snapped";
            snap.SnapFromTo(default, new(3, 4));
            // The snap routine lingers for a second, and until it ends the object must not have
            // moved to the target.
            Assert.Equal(default, snap.Object.Position);
            player.Wait(2);
            Assert.Equal((new Vector2(3, 4), "snapped"), (snap.Object.Position, heard));

            static IEnumerator Linger()
            {
                yield return Wait.Seconds(1);
            }
        });

    [Fact]
    public void Pooled_buttons_are_reused_share_an_event_and_are_found_only_while_active() =>
        Machine.Once(static player =>
        {
            var canvas = player.OpenWorkbench();
            var template = new Template("Item", () =>
                Kit.Button("COMMON_OK", Tone.Go).Sized(300).With(new VyxButton<int>())
            );
            var (first, second) = (Pop(), Pop());
            Assert.Same(first, VyxSingleton<VyxButton<int>>.Instance);
            first.Object.DestroyNow();
            second.Hidden();
            // The second button still exists but is hidden, and the lookup must pass over it.
            Assert.Null(VyxSingleton<VyxButton<int>>.Instance);
            VyxObjectPool<VyxButton<int>>.Push(first);
            VyxObjectPool<VyxButton<int>>.Push(second);
            // A destroyed button went into the pool along with the hidden one; Pop must hand out
            // the living one instead of building a third.
            Assert.Same(second, Pop());

            var total = 0;
            VyxButton<int>.OnClickButton += item => total += item;
            // The button was hidden before it was pushed, so it is switched on here to be
            // tappable.
            second.Object.Active = true;
            second.Setup(7);
            player.Step();
            player.Tap(second);
            // The handler adds up the items, so a click raised twice would show as 14.
            Assert.Equal(7, total);

            VyxButton<int> Pop() => VyxObjectPool<VyxButton<int>>.Pop(template, canvas);
        });
}
