/*
 * Drives MainCameraManager by gestures, by a stack of camera commands and by dialogue close-ups,
 * and checks what the world camera ends up showing. Manager holds the goal, Position and ZoomSize,
 * while World is the camera that travels there, so the tests let time pass before they read World.
 * The tests on framing use FloorSurvey and screen rectangles to find what the HUD hides or the
 * screen's edge cuts. The scenery test sets up its background layers by hand, without a running
 * game.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class CameraTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    static MainCameraManager Manager => MainCameraManager.Instance;
    static Camera World => Manager.mainCamera.Camera;

    [Fact]
    public void Drags_pinches_and_the_wheel_move_the_view_within_its_boundary() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            FromTheUsualView(player);
            // At zoom 1, 100 pixels make one world unit and the view moves against the finger, so
            // a drag of (-300, -200) takes the camera from (0, 0) to (3, 2).
            player.Drag(Middle, Middle - new Vector2(300, 200));
            player.Wait(1);
            AssertNear(new(3, 2), World.Object.Position);

            player.Pinch(Middle, 200, 300);
            // Widening the pinch by 100 pixels adds 0.1 to the zoom, as much as one step of the
            // wheel.
            Assert.Equal(1.1f, Manager.ZoomSize, 0.01f);
            player.Wheel(Middle, 2);
            Assert.Equal(1.3f, Manager.ZoomSize, 0.01f);
            player.Wheel(Middle, 50);
            player.Wait(1);
            // The zoom stops at 2, and the camera's size is 9.6 divided by the zoom.
            Assert.Equal(4.8f, World.Size, 0.01f);

            player.Wheel(Middle, -50);
            player.Drag(Middle, Middle + new Vector2(500, 300));
            player.Wait(1);
            Assert.Equal(-9.6f, World.View.Y, 0.01f);
            // Zoomed out as far as it goes, the view is just as tall as the boundary, 19.2 plus
            // the floors. Its foot and its top both touch, so the drag cannot move it up or down.
            Assert.Equal(9.6f + BuildingManager.Instance.Current.TotalFloorHeight, World.View.Top, 0.01f);
        });

    [Theory]
    [InlineData("lock")]
    [InlineData("command")]
    [InlineData("popup")]
    [InlineData("inactive")]
    public void Gestures_do_nothing_while_something_holds_the_camera(string holder) =>
        Machine.Once(holder, static (player, holder) =>
        {
            player.StartGame(Preset.Mid);
            // These are the goals, not the travelling camera, so they can be compared without a
            // wait.
            var start = (Manager.Position, Manager.ZoomSize);
            PanningToggleButton.CanPanning = holder != "lock";
            TouchManager.Active = holder != "inactive";
            if (holder == "command")
                Manager.Command(new ManualControlCommand());
            if (holder == "popup")
                ConfirmPopup.Open();
            player.Wheel(Middle, 3);
            player.Drag(Middle, Middle - new Vector2(200));
            Assert.Equal(start, (Manager.Position, Manager.ZoomSize));
        });

    [Fact]
    public void A_covered_command_starts_over_and_the_last_one_hands_the_camera_back() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            FromTheUsualView(player);
            var arrivals = 0;
            Manager.Command(
                new FocusingWorldPosCommand(new(4, 3), 0.3f, 0.3f, 2, Ease.Linear, Ease.Linear, () => arrivals++)
            );
            AssertView(new(4, 3), 4.8f);
            var runner = Scene.Add(new SceneObject().At(-5, 0));
            Manager.Command(new FollowingWorldEntityCommand(runner, new(0, 1), 10, 0.2f, 1.5f, Ease.Linear));
            // The centre is the runner's place plus the offset (0, 1), and zoom 1.5 gives a size
            // of 9.6 / 1.5 = 6.4.
            AssertView(new(-5, 1), 6.4f);
            // Taking off the top command starts the covered one from its beginning, so its
            // callback runs a second time.
            Manager.PrevCommand();
            AssertView(new(4, 3), 4.8f);
            Assert.Equal(2, arrivals);

            Manager.PrevCommand();
            // One call more than there are commands: with none left it must change nothing.
            Manager.PrevCommand();
            AssertView(Vector2.Zero, 9.6f);

            void AssertView(Vector2 centre, float size)
            {
                player.Wait(1);
                AssertNear(centre, World.Object.Position);
                Assert.Equal(size, World.Size, 0.01f);
                Assert.Equal(World.View, Manager.emphasizeCamera.Camera.View);
            }
        });

    [Fact]
    public void The_building_scroll_follows_its_slider_and_drags_until_it_ends() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (building, slider) = (BuildingManager.Instance.Current, Kit.Slider());
            Manager.Command(new BuildingScrollCamCommand(building, new(0, -4), slider));
            // The slider runs from a height of -6 at 0 to TotalFloorHeight - 4 at 1, a span of 2 +
            // TotalFloorHeight. The start at -4 lies 2 above the lower end, hence this fraction.
            Assert.Equal(2 / (2 + building.TotalFloorHeight), slider.Value, 0.001f);
            player.Wait(0.5f);
            player.Drag(Middle, Middle + new Vector2(200, 400));
            player.Wait(1);
            // The upward drag would carry the view past the lower end, so it stops at -6, and the
            // sideways part of the drag has no effect.
            AssertNear(new(0, -6), World.Object.Position);
            slider.Value = 1;
            player.Wait(1);
            AssertNear(new(0, building.TotalFloorHeight - 4), World.Object.Position);

            Manager.ResetCommands();
            player.Drag(Middle, Middle + new Vector2(0, 200));
            // With the command gone, a drag may no longer move the slider.
            Assert.Equal(1, slider.Value);
        });

    [Fact]
    public void A_new_land_slides_in_and_hands_back_the_camera_and_the_interface_even_twice_in_a_row() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var hud = TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Canvas;
            var building = BuildingManager.Instance.Current.Object;
            var home = building.Position;
            for (var land = 3; land <= 4; land++)
            {
                // The second land comes one second into the first slide, while the building is 15
                // above its home. The new slide must not take that raised spot for the home, or
                // the building would come to rest too high.
                PlayData.Building.SetLandLevel(land);
                player.Wait(1);
                Assert.False(hud.Enabled);
                Assert.Equal(home.Y + 15, building.Position.Y, 0.1f);
            }
            player.Wait(2.6f);
            Assert.True(hud.Enabled);
            Assert.Null(Manager.NowCommand);
            Assert.Equal((home, Vector2.One), (building.Position, building.LocalScale));
            Assert.Equal("beach", Assert.Single(Scene.FindAll<BackgroundController>()).Object.Name);
        });

    [Fact]
    public void Scenery_trails_the_camera_without_sinking_and_ground_spans_its_neighbours() =>
        Machine.Once(static player =>
        {
            var (top, bottom) = (Strip(new() { Far = 0.5f }, -2, 30), Strip(new(), -10, 3));
            var ground = Strip(new BackgroundEntity_Ground(top, bottom), 0, 1);
            foreach (var (cameraY, expected) in new[] { (4, 0), (-4, -2) })
            {
                // With Far at 0.5 the layer goes half as far as the camera: -2 + 4 * 0.5 = 0. For
                // a camera at -4 that would give -4, but the layer stays at its starting height of
                // -2.
                top.Setup(new(10, cameraY));
                // Has to follow the setup of the top strip, whose edges the ground reads. It fills
                // the height from the bottom strip's top, -10 + 3 = -7, to the top strip's foot,
                // and is as wide as both together.
                ground.Setup(new(10, cameraY));
                Assert.Equal((new(-55, expected), new(70, expected + 30)), (top.MinLocalPos, top.MaxLocalPos));
                Assert.Equal((new(-60, -7), new(70, expected)), (ground.MinLocalPos, ground.MaxLocalPos));
            }

            static BackgroundEntity Strip(BackgroundEntity layer, float y, float height) =>
                layer.With(new SpriteRenderer(Sprite.Get("lands/moon/far")) { Size = new(120, height) }).At(0, y);
        });

    // At the centre of the boundary's foot and the zoom that fills the screen with the building, where the gym rests.
    static void FromTheUsualView(Player player)
    {
        Manager.ZoomSize = 1;
        Manager.Position = Vector2.Zero;
        // Gives the camera time to reach the goal, so that the next gesture starts from a view at
        // rest.
        player.Wait(1);
    }

    // At its start, and through a scene's close-ups, the camera frames the gym whole: no member under the HUD, and neither
    // the sign nor the speaker cut by the screen's edge.
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Mid)]
    [InlineData(Preset.Full)]
    public void The_camera_starts_on_the_gym_whole_and_a_close_up_keeps_the_sign(Preset preset) =>
        Machine.Once(preset.ToString(), static (player, preset) =>
        {
            player.StartGame(Enum.Parse<Preset>(preset));
            player.Wait(0.5f);
            Assert.Empty(FloorSurvey.UnderHud());
            var sign = BuildingManager.Instance.Current.CurrentSign.Board;
            // A member on no floor is left out, since null does not equal 1.
            foreach (var member in MemberEntity.SpawnedList.Where(member => member.NowFloor?.FloorNumber == 1))
            {
                var panel = DialoguePanel.Get();
                panel.Focus(member.Object, 1.3f);
                player.Wait(1.5f);
                Assert.Empty(FloorSurvey.CutByEdge());
                // The sign can be in view only if its foot is below the view's top; only then must
                // its whole width be inside.
                if (sign.Bounds.Y < World.View.Top)
                    Assert.True(
                        World.View.X <= sign.Bounds.X && sign.Bounds.Right <= World.View.Right,
                        $"{member.Target}"
                    );
                panel.ClearFocus();
                panel.Object.DestroyNow();
            }
        });

    // A close-up takes in another member of the floor who speaks, where both fit, before it keeps the sign whole; one too
    // far to fit beside the speaker is let go.
    [Fact]
    public void A_close_up_takes_in_those_who_speak_beside_its_own_as_far_as_they_fit() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Lessons);
            player.Wait(0.5f);
            // Half the view's width in world units at zoom 1.3: half its height times the screen's
            // width over its height.
            var half = TorvakCamera.Get("WORLD").DefaultOrthoSize / 1.3f * Screen.Size.X / Screen.Size.Y;
            var centre = Vector2.Zero;
            (float, float) near = (half - 0.4f, half + 0.4f);
            // The figure reaches 0.4 past the right edge, so the view has to move right by at
            // least 0.4, but by no more than half - 1, or it would cut into the 1 unit kept to the
            // left of the speaker.
            var aim = Manager.Framed(centre, 1.3f, 1, [near]).X;
            Assert.True(aim + half >= near.Item2, $"The view to {aim + half} leaves out the figure to {near.Item2}.");
            Assert.True(aim - half <= centre.X - 1, $"The view from {aim - half} leaves out the speaker.");
            // Beyond it, one that would take the speaker out of the view.
            aim = Manager.Framed(centre, 1.3f, 1, [near, (2 * half, 2 * half + 0.8f)]).X;
            // Holding the far figure would take a move of half + 0.8, beyond the limit of half -
            // 1, so it is given up while the near one stays in view.
            Assert.True(aim + half >= near.Item2 && aim - half <= centre.X - 1, $"{aim}");
        });

    // A taller tab lifts the goal box over the sheet's top, and the gym rises with it.
    [Fact]
    public void Switching_to_a_taller_tab_keeps_the_floor_above_the_sheet_whole() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            player.TapKeyed("MEMBERTAB");
            player.Wait(1);
            player.TapKeyed("GYMEQUIPMENTTAB");
            player.Wait(1.5f);
            Assert.Empty(FloorSurvey.UnderHud());
        });

    // A goal that comes up while the sheet is open, as the tutorial's do, lifts the gym as one shown from the start would.
    [Fact]
    public void A_goal_box_shown_over_an_open_sheet_lifts_the_gym_clear_of_it() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var box = Scene.Find<MenuGuideQuestPanel>(includeInactive: true)!.Object;
            // Hidden before the sheet opens, so the gym first settles without a goal box and has
            // to move again once the box appears.
            box.Active = false;
            player.TapKeyed("MEMBERTAB");
            player.Wait(1);
            box.Active = true;
            player.Wait(1.5f);
            Assert.Empty(FloorSurvey.UnderHud());
        });

    // The tutorial's facility stands by the wall: close up, it stays whole, and the sign's name with it, where the close-up's
    // zoom leaves no room for the whole board.
    [Fact]
    public void A_facility_that_drops_in_is_seen_whole_with_the_gyms_name() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            var facility = Scene.Find<FacilityEntity>()!;
            facility.PlayPlaceAnimation(null);
            player.Wait(2);
            var screen = new Rect(Vector2.Zero, Screen.Size);
            foreach (var part in facility.Object.AllInChildren<SpriteRenderer>())
                AssertInside(Rect.Between(World.WorldToScreen(part.Bounds.Min), World.WorldToScreen(part.Bounds.Max)));
            AssertInside(
                WorldLabels.OnScreen(BuildingManager.Instance.Current.CurrentSign.Object.InChildren<Label>()!)
            );

            // Screen coordinates grow upwards from the lower left corner, and a part that just
            // touches an edge still counts as inside.
            void AssertInside(Rect drawn) =>
                Assert.True(
                    drawn.X >= 0 && drawn.Right <= screen.Right && drawn.Y >= 0 && drawn.Top <= screen.Top,
                    $"{drawn} leaves the screen."
                );
        });

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"{actual} is not at {expected}.");
}
