/*
 * Tries objects that live in or over the world, one kind at a time: a post box, the pooled money
 * gains, a marker for things out of sight, a layout group's listeners and the character displays.
 * Each test makes its object directly, through a pool, a factory or a constructor, then lets time
 * pass or changes its state and compares positions, texts, sprites or calls. The layout group
 * needs no running game; the other tests start one from a preset.
 */
using System.Globalization;
using System.Text;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class WorldObjectTests
{
    [Fact]
    public void A_thrown_box_saves_where_it_rests_and_pays_once_at_a_tap() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            var row = PlayData.Common.AddPostBoxRow(PostBox.Normal, "MONEY_GOLD", 7.9);
            var box = (PostBoxEntity)SpawnManager.Spawn("POSTBOX_NORMAL");
            box.Object.Position = new(0, -4.5f);
            box.Setup(row);
            box.Shoot();
            // The row's position stays zero while the box flies and is written when it comes to
            // rest, so a change of it tells that the box has landed.
            player.WaitUntil(() => row.Position != Vector2.Zero);
            Assert.Equal(box.Object.Position, row.Position);

            MainCameraManager.Instance.Position = row.Position;
            player.Wait(1);
            player.TapWorld(row.Position);
            // The 7.9 in the row is paid as 7, without its fraction.
            Assert.Equal(7, PlayData.Money.Get(T_Currency.Gold));
            Assert.Empty(PlayData.Common.PostBoxRows);
            Assert.False(box.IsActivated);
        });

    /// <summary>A pooled gain plays its rise again from the start, and one silenced before it fades stays silent.</summary>
    [Fact]
    public void A_gain_rises_alike_each_time_its_display_is_used_and_stays_silent_once_quietened() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            foreach (var setting in (string[])["Performance_CashAmount", "Performance_SweatAmount"])
                PlayData.Common.SetSettingsValue(setting, "False");
            // One fixed spot serves all the gains, because their recorded text positions are
            // compared with each other.
            var far = MainCameraManager.Instance.Position + new Vector2(0, 40);
            var first = Rise(null, out var display);
            HashSet<EarnMoneyDisplay> seen = [display];
            // The pool hands out its oldest idle display, so a used one comes back after the others.
            do Assert.Equal(first, Rise(null, out display));
            while (seen.Add(display));
            Rise(quietened => quietened.Quieten(), out var quiet);
            // The silenced gain has to run on a display that has played before, where traces of
            // its earlier rise could show.
            Assert.Contains(quiet, seen);

            // Every frame of one gain, from its spawn until it is back in its pool.
            string Rise(Action<EarnMoneyDisplay>? quieten, out EarnMoneyDisplay shown)
            {
                shown = EarnMoneyDisplay.Show("GAMEUI_GETSWEAT", far, T_Currency.Sweat, 5);
                quieten?.Invoke(shown);
                var frames = new StringBuilder();
                for (var i = 0; shown.Object.Active; i++, player.Step())
                {
                    // Turns a gain that never goes back to its pool into a failure instead of an
                    // endless loop.
                    Assert.InRange(i, 0, 300);
                    var (scale, alpha) = (shown.Object.LocalScale.X, shown.Object.Get<CanvasGroup>()!.Alpha);
                    var text = shown.Object.InChildren<Label>()!.Object.Position;
                    Assert.True(quieten == null || alpha == 0, $"A silenced gain shows again at frame {i}.");
                    frames.Append(CultureInfo.InvariantCulture, $"{scale:F3} {alpha:F3} {text.X:F3} {text.Y:F3};");
                }
                return frames.ToString();
            }
        });

    [Fact]
    public void A_tracker_sits_on_its_target_or_waits_at_the_border() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            var thing = Scene.Add(new SceneObject());
            var tracker = PositionTracker.Create(
                thing.Add(
                    new TrackingTarget(
                        thing,
                        thing,
                        PositionTracker.Marker("quest_truck", Palette.Sun, hideInSight: true)
                    )
                )
            );
            (Vector2 Thing, Vector2 Marker, bool Shown)[] cases =
            [
                (new(1, 2), new(100, 200), false),
                (new(-20, 0), new(-440, 0), true),
                (new(5, 0), new(440, 0), true),
                (new(2, 17.2f), new(100, 860), true),
            ];
            // One world unit is 100 marker units, so (1, 2) gives (100, 200), in sight and
            // therefore hidden. Past the border the marker slides along the line to the centre:
            // (5, 0) would give 500 and stops at 440, and (2, 17.2) would give (200, 1720), which
            // is halved to (100, 860).
            foreach (var (place, marker, shown) in cases)
            {
                thing.Position = TorvakCamera.GetCamera("WORLD").Object.Position + place;
                player.Step();
                Assert.InRange(Vector2.Distance(marker, tracker.Object.AnchoredPosition), 0, 1);
                Assert.Equal(shown, tracker.Main.Active);
            }

            player.Tap("Members");
            player.Wait(0.5f);
            // A top below 0 means that the whole marker is under the screen's lower edge.
            Assert.True(Canvas.ScreenRectOf(tracker.Main).Top < 0, "The menu sends the markers away.");
            player.Find<MenuPanel>().Close();
            player.Wait(0.5f);
            Assert.True(Canvas.ScreenRectOf(tracker.Main).Top > 0);
        });

    [Fact]
    public void A_layout_group_skips_missing_listeners() =>
        Machine.Once(static player =>
        {
            var heard = "";
            var group = Scene.Add(new LayoutGroupController());
            group.AddListener(null, () => heard += "off ");
            group.AddListener(() => heard += "on ", null);
            group.Object.Active = false;
            group.Object.Active = true;
            // The first "on" comes from adding a listener to a group that is already active; the
            // missing half of each pair is passed over.
            Assert.Equal("on off on ", heard);
        });

    [Fact]
    public void A_portrait_follows_its_member_and_a_figure_plays_its_sequence() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            var slot = new MemberSlotDisplay(showLevel: true).Sized(200);
            var figure = new CharacterDisplay
            {
                SetupOnStart = true,
                member = T_Member.Horse,
                animationSequence = ["talk/talk1", "walk"],
            };
            TorvakCanvas.Root!.Holding(slot, figure);
            var row = PlayData.Member.GetRow(T_Member.Eagle);
            slot.Setup(row.Target);
            var chest = slot.CharDisplay.Rig.SpriteIn("chest");
            // These changes come after Setup, so the slot has to pick them up from the row by
            // itself.
            row.SetLevel(12);
            row.SetBodyLevel(5);
            player.Wait(5);
            Assert.Contains("LV.12", player.Texts);
            Assert.NotSame(chest, slot.CharDisplay.Rig.SpriteIn("chest"));
            // After five seconds the talk clip is over, and the last clip of the sequence goes on
            // in a loop.
            Assert.True(figure.Rig.Tracks[0] is { Animation.Name: "walk", Loop: true });
        });
}
