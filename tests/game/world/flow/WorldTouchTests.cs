/*
 * Sends taps, drags and holds to the game's world and checks who hears them and what they set off,
 * from plain touch rules to effects, shouts, sweat drops and the guard against automatic tapping.
 * Several tests begin with LookAtTheSky, which starts a game and fixes the camera on an empty
 * spot, and then put Targets there. A Target writes each callback it gets into one string, so both
 * the kind and the order of the calls are compared at once. Points are in world units for TapWorld
 * and HoldWorld, but in screen pixels for TapAt and Drag.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class WorldTouchTests
{
    // Beside the building, where nothing else can be touched.
    static readonly Vector2 Sky = new(11, 6);

    [Fact]
    public void A_touch_is_a_click_a_long_touch_or_neither() =>
        Machine.Once(static player =>
        {
            var point = LookAtTheSky(player);
            // It listens for long touches, so a hold is heard as "long" in place of "click". A
            // finger may stray 29 pixels and still click, but not 31. The last case starts 300
            // pixels away and ends on the target, which hears nothing: a touch belongs to what lay
            // under the finger when it went down.
            var target = new Target(0, 0) { longTouch = true };
            (Action Gesture, string Heard)[] cases =
            [
                (() => player.TapWorld(Sky), "down end click "),
                (() => player.Drag(point, point + new Vector2(29, 0)), "down end click "),
                (() => player.Drag(point, point + new Vector2(31, 0)), "down end "),
                (() => player.HoldWorld(Sky, 1.2f), "down long end "),
                (() => player.Drag(point, point + new Vector2(300, 0)), "down end "),
                (() => player.Drag(point + new Vector2(300, 0), point), ""),
            ];
            Scene.Add(target);
            foreach (var (gesture, heard) in cases)
            {
                // All the gestures share one target, so what the last one left must be cleared
                // first.
                target.Heard = "";
                gesture();
                Assert.Equal(heard, target.Heard);
            }
        });

    [Fact]
    public void The_finger_strays_by_its_way_on_the_screen_while_the_camera_moves() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var camera = MainCameraManager.Instance;
            // Six units wide, so that the finger is still over it when the camera moves a unit
            // aside.
            var target = new Target(0, 0, size: 6) { longTouch = true };
            Scene.Add(target);
            camera.Position = Sky;
            player.Wait(1);

            // Taken before the finger goes down and kept, because the screen point of Sky changes
            // as soon as the camera moves.
            var from = player.ScreenPointOf(Sky);
            Input.ReportDown(0, from);
            player.Step();
            // Four pixels a frame for sixty frames make 240, far beyond the 30 or so that a click
            // allows. If the camera follows the finger, the same spot of the world stays beneath
            // it, and only the way on the screen tells that it strayed.
            for (var frame = 1; frame <= 60; frame++)
            {
                Input.ReportMove(0, from + new Vector2(4 * frame, 0));
                player.Step();
            }
            player.Wait(0.5f);
            Input.ReportUp(0, from + new Vector2(240, 0));
            player.Step();
            // Neither a click nor a long touch may follow, although the finger then rested for
            // half a second.
            Assert.Equal("down end ", target.Heard);

            target.Heard = "";
            // The reverse case: the camera glides a unit to the left while the finger keeps still
            // on the screen, so the hold must count as a long touch.
            camera.Command(new FocusingWorldPosCommand(Sky - Vector2.UnitX, 0.4f, 0.1f, 1, Ease.Linear, Ease.Linear));
            player.HoldWorld(Sky, 1);
            camera.PrevCommand();
            Assert.Equal("down long end ", target.Heard);
        });

    [Fact]
    public void Only_the_frontmost_clickable_thing_is_touched_and_the_interface_comes_before_all() =>
        Machine.Once(static player =>
        {
            var point = LookAtTheSky(player);
            var (downs, misses) = (0, 0);
            // The first event counts touches that reach the world, the second those that find
            // nothing there to touch.
            TouchManager.TouchDownEvent += _ => downs++;
            TouchManager.TouchWorldDownEvent += _ => misses++;
            // The second target must win. Its layer is above that of the first, whose higher order
            // does not help, and its order is above that of the third. The fourth lies in front of
            // them all but cannot be clicked, so the touch passes through it.
            Target[] targets = [new(0, 9), new(1, 2), new(1, 1), new(2, 0) { clickable = false }];
            Array.ForEach(targets, target => Scene.Add(target));
            player.TapWorld(Sky);
            // Two units aside is clear of the targets, which are one unit wide. This tap is the
            // one miss.
            player.TapWorld(Sky + new Vector2(2, 0));
            ConfirmPopup.Open();
            player.TapAt(point);

            Assert.Equal(["", "down end click ", "", ""], targets.Select(target => target.Heard));
            // Three taps make two touches of the world, since the open popup takes the third
            // before the world hears of it.
            Assert.Equal((2, 1), (downs, misses));
        });

    [Fact]
    public void Effects_return_to_their_pools_in_real_time_and_play_again() =>
        Machine.Once(static player =>
        {
            LookAtTheSky(player);
            // The second round shows that an effect which has gone back to its pool can be taken
            // out and play as it did the first time.
            for (var round = 0; round < 2; round++)
            {
                player.TapWorld(Sky);
                var speech = (WorkEffectEntity)SpawnManager.Spawn("WORKSTARTEFFECT");
                speech.Setup("COMMON_YES");
                var words = speech.Object.InChildren<Label>()!.Object;
                // Read before the wait, as the start from which the hop is measured.
                var start = words.Position;
                player.Wait(0.3f);
                // The hop is a unit up and a unit along in the effect's own space, which is drawn smaller.
                Assert.InRange(Vector2.Distance(start + Vector2.One * WorkEffectEntity.Size, words.Position), 0, 0.1f);
                Assert.Contains($"-{Blackboard.TouchPassTime:0.##}s", player.Texts);

                // With the game's time stopped, only real time can bring the effects to their end
                // within these 0.8 seconds.
                Frame.TimeScale = 0;
                player.Wait(0.8f);
                Frame.TimeScale = 1;
                Assert.False(speech.IsActivated);
                // Inactive ones are counted too, so finding a single one after the second tap
                // proves that the first was used again and no other was made.
                Assert.False(Assert.Single(Scene.FindAll<ClickEffectEntity>(includeInactive: true)).IsActivated);
            }
            PlayData.Common.SetSettingsValue("Performance_TimeReduceEffect", "False");
            player.TapWorld(Sky);
            // This search leaves out inactive objects, so the effect resting in its pool does not
            // count. With the setting off, the tap may bring none into play.
            Assert.Null(Scene.Find<ClickEffectEntity>());
        });

    [Fact]
    public void Members_who_shout_at_once_are_read_one_above_the_other() =>
        Machine.Once(static player =>
        {
            LookAtTheSky(player);
            // Three shouts stand within one unit of each other and the fourth five units further
            // on. Taking 3 from each offset spreads them evenly to both sides of Sky, from -3 to
            // 3.
            var words = new[] { 0, 0.5f, 1, 6 }
                .Select(offset =>
                {
                    var shout = (WorkEffectEntity)SpawnManager.Spawn("WORKSTARTEFFECT");
                    shout.Setup("MEMBER_GWANJANG_WORK_1");
                    shout.Object.Position = Sky + new Vector2(offset - 3, 0);
                    return shout.Object.InChildren<Label>()!;
                })
                .ToList();
            player.Step();
            // Each label's bounds are in its own space and must be brought into the world's before
            // they can be compared.
            var inks = words.Select(label => label.TextBounds.Transform(label.Object.ToWorld)).ToList();
            // Compares each pair of the first three once: 0 with 1, 0 with 2 and 1 with 2.
            for (var i = 0; i < 3; i++)
            for (var j = i + 1; j < 3; j++)
                Assert.False(inks[i].Overlaps(inks[j]), $"shouts {i} and {j} overlap");
            // One far away from the others stays where it was said.
            Assert.Equal(inks[0].Y, inks[3].Y, 0.01f);
        });

    [Fact]
    public void More_than_twenty_taps_in_a_second_stop_the_game_until_a_button_is_held() =>
        Machine.Once(static player =>
        {
            var point = LookAtTheSky(player);
            // Twenty taps are allowed and the twenty-first opens the popup. Each number comes
            // twice, to show that neither earlier taps nor a popup closed before carry over.
            foreach (var taps in new[] { 20, 20, 21, 21 })
            {
                // Longer than a second, so that the taps of the last round no longer count.
                player.Wait(1.1f);
                // Time stands still, so all of them fall into one second.
                Frame.TimeScale = 0;
                player.Step();
                for (var i = 0; i < taps; i++)
                    player.TapAt(point);
                Frame.TimeScale = 1;
                // Gives 0 for twenty taps and 1 for twenty-one.
                Assert.Equal(taps - 20, Scene.FindAll<AntiAutoMousePopup>().Count);
                if (Scene.Find<AntiAutoMousePopup>() is not { } popup)
                    continue;
                player.Wait(1.1f);
                player.Hold(popup.Object.InChildren<Button>()!, 1);
                Assert.Empty(TorvakPopup.PopupStack);
            }
        });

    [Fact]
    public void A_tap_a_finger_wide_of_a_drop_takes_it_and_leaves_the_member_behind_waiting() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            MemberEntity.Get(T_Member.Horse)!.Remove();
            var coach = MemberEntity.Get(T_Member.GwanJang)!;
            var camera = TorvakCamera.GetCamera("WORLD");
            // The outline marks the coach as waiting. It must still be there after each tap, or
            // the tap went to him and not to the drop.
            player.WaitUntil(() => coach.Outline);
            // Screen pixels off the drop's middle: left, right and up lie on the coach too, down on the floor alone.
            foreach (var offset in new Vector2[] { new(-40, 0), new(40, 0), new(0, 40), new(0, -40) })
            {
                // Each round needs a new drop, since the tap of the last one took it.
                coach.DropSweat(1, duration: 30, power: 0);
                var drop = player.WaitFor<SweatEntity>();
                player.WaitUntil(() => drop.IsLying);
                // Moves the drop sideways to the coach's middle, so that a tap beside it falls on
                // him as well.
                drop.Object.Position = new(coach.Object.Position.X, drop.Object.Position.Y);
                // The offset is in pixels but TapWorld takes a world point, so it is added on the
                // screen and then turned back.
                var point = camera.ScreenToWorld(player.ScreenPointOf(drop.Object.Position) + offset);
                // Makes sure the round tests something: if the tap did not lie on the coach, he
                // could not have taken it from the drop. The tap below the drop is let off, as it
                // falls on the floor.
                Assert.True(
                    offset.Y < 0 || coach.Object.Require<Collider>().Contains(point),
                    $"{offset} misses the coach"
                );

                var sweat = PlayData.Money.Get(T_Currency.Sweat);
                player.TapWorld(point);
                Assert.False(drop.IsLying, $"a tap {offset} off the drop missed it");
                Assert.True(PlayData.Money.Get(T_Currency.Sweat) > sweat);
                Assert.True(coach.Outline, $"a tap {offset} off the drop sent the coach to work");
            }
        });

    [Fact]
    public void Everything_that_takes_a_tap_is_a_finger_wide_at_the_usual_zoom() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Full);
            MemberEntity.Get(T_Member.GwanJang)!.DropSweat(1, duration: 30, power: 0);
            var drop = player.WaitFor<SweatEntity>();
            player.WaitUntil(() => drop.IsLying);
            Component[] things =
            [
                drop,
                TruckCreator.Instance.SpawnTruck(1, speed: 1, autoCatchRate: 0),
                PostTruckCreator.Instance.SpawnTruck(speed: 1),
                .. new[] { PostBox.Normal, PostBox.Luxury }.Select(type =>
                    PostTruckCreator.Instance.SpawnBox(PlayData.Common.AddPostBoxRow(type, "MONEY_GOLD", 1), new(0, -4))
                ),
                player.Find<SF_CarEntity>(),
                player.Find<SF_ConsultCenterEntity>(),
                player.Find<SF_FountainEntity>(),
            ];
            player.Step();
            var pixels = TorvakCamera.GetCamera("WORLD").PixelsPerUnit;
            // The gym may start drawn back a little, to take in the road and the sign.
            Assert.InRange(MainCameraManager.Instance.ZoomSize, 0.85f, 1);
            // A collider's size times its world scale gives world units, and times the pixels in a
            // unit its size on the screen. Members carry their collider themselves; for the other
            // things it is on the button inside them.
            var areas = things
                .Select(thing => thing.Object.InChildren<WorldObjectButton>()!.Object)
                .Concat(MemberEntity.SpawnedList.Select(member => member.Object))
                .Select(area => (area.Name, Size: area.Require<BoxCollider>().Size * area.WorldScale * pixels))
                .ToList();
            // Without this count, a member missing from the gym would go unmeasured and the test
            // would pass all the same.
            Assert.Equal(things.Length + Data.Lib.Member.DB.Count, areas.Count);
            // At 88 pixels a centred area reaches 44 to each side, enough for a tap 40 pixels off
            // the middle.
            Assert.All(areas, area => Assert.True(area.Size.X >= 88 && area.Size.Y >= 88, $"{area}"));
        });

    /// <summary>Fixes the camera there, and returns the screen point of <see cref="Sky"/>.</summary>
    static Vector2 LookAtTheSky(Player player)
    {
        player.StartGame(Preset.Mid);
        // The camera is put under manual control before it is placed, so that no other command
        // moves it from there. Position and size both decide where Sky lies on the screen, so the
        // point is worked out last.
        MainCameraManager.Instance.Command(new ManualControlCommand());
        MainCameraManager.Instance.mainCamera.SetPos(Sky);
        MainCameraManager.Instance.mainCamera.Camera.Size = MainCameraManager.Instance.mainCamera.DefaultOrthoSize;
        return player.ScreenPointOf(Sky);
    }

    sealed class Target : ClickableEntity
    {
        public Target(int layer, int order, float size = 1)
        {
            // The group carries the layer and order by which touches are ranked. It must be made
            // before the call below adds it to the object.
            rendererForPriorty = new SortingGroup { SortingLayer = layer, SortingOrder = order };
            this.OnLayer(Layers.WorldObject)
                .At(Sky.X, Sky.Y)
                .With(rendererForPriorty, new BoxCollider { Size = new(size) });
        }

        /// <summary>
        /// Each callback adds its word and a space, so a tap reads "down end click " with a space
        /// at the end.
        /// </summary>
        public string Heard { get; set; } = "";

        protected override void OnTouchDown(Vector2 pos) => Heard += "down ";

        protected override void OnTouchEnd(Vector2 pos) => Heard += "end ";

        protected override void OnClick(Vector2 pos) => Heard += "click ";

        protected override void OnLongTouch(Vector2 pos) => Heard += "long ";
    }
}
