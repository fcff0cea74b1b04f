/*
 * Checks the gym building: its floors, sign, scenery and members, and the presentations that play
 * when it grows. Tests change PlayData or call the building directly, then compare the scene with
 * the expected layout. Presentations run one after another and borrow something from the stage
 * meanwhile, so those tests use Stagecraft to check that it is borrowed during a notice and handed
 * back at the end.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class BuildingTests
{
    /// <summary>
    /// Looked up anew on each use, so a check follows whichever building is current at that moment.
    /// </summary>
    static BuildingEntity Building => BuildingManager.Instance.Current;

    [Fact]
    public void Floors_ranges_and_spots_follow_the_slot_count() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            // A floor takes four slots, each 2.4 wide, starting at -4.8. Nine slots need three
            // floors with one slot on the last, so its range ends at -4.8 + 2.4 = -2.4. Going from
            // 9 down to 6 also shows that a surplus floor and its partition are removed.
            foreach (var (slots, floors, topRange) in new[] { (4, 1, 4.8f), (9, 3, -2.4f), (6, 2, 0f) })
            {
                Building.SetBuilding(slots, 0);
                player.Step();
                Assert.Equal(
                    (floors, floors),
                    (Scene.FindAll<FloorEntity>().Count, Scene.FindAll<PartitionEntity>().Count)
                );
                Assert.Equal(-4.8f, Building.LastFloor.RangeMin, 0.001f);
                Assert.Equal(topRange, Building.LastFloor.RangeMax, 0.001f);
                Assert.Equal(Site.GroundY + floors * 3.7f + 0.56f, Building.CurrentSign.Object.Position.Y, 0.001f);
                Assert.Same(Building.LastFloor.PlaceSlotEntity, PlaceSlotEntity.Find($"MAINBUILDING/FLOOR{floors}"));
                Assert.Null(PlaceSlotEntity.Find($"MAINBUILDING/FLOOR{floors + 1}/LOCKER"));
            }
            Assert.Null(PlaceSlotEntity.Find("FLOOR1"));
        });

    [Fact]
    public void Scenery_is_left_out_only_where_it_could_not_be_seen() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            var lands = Data.Lib.Land.DB.ToList();
            foreach (var (index, look) in Data.Lib.Remodeling.DB.Index())
            {
                Building.Setup(look.AppearanceData);
                // Slot counts alternate between 9 and 12, so the top floor holds either one slot
                // or all four.
                Building.SetBuilding(9 + index % 2 * 3, 0);
                // One look is drawn half transparent, where things behind the building show
                // through and must not be left out.
                Building.SetAlpha(index == 7 ? 0.5f : 1);
                BackgroundManager.Instance.SetBackground(lands[index % lands.Count].Target);
                player.Step();
                using var spared = player.Look();
                // Clearing Covered brings back whatever was left out. No step runs between the two
                // pictures, so they show the same moment and may differ by at most 4 in a colour
                // byte.
                Scene.FindAll<SortingGroup>().ForEach(group => group.Covered = null);
                using var whole = player.Look();
                var worst = spared.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Max();
                Assert.True(worst <= 4, $"Look {index + 1} differs by {worst}.");
            }
        });

    [Fact]
    public void The_sign_shows_the_nickname_literally_and_drops_in_on_request() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            var label = Building.CurrentSign.Object.InChildren<Label>()!;
            PlayData.Profile.SetNickname("<size=9>");
            // The nickname's 8 characters plus 6 for the rest make 14; were the tag read as
            // markup, its characters would not be counted.
            Assert.Equal("<size=9>'s Gym".Length, label.CharacterCount);
            // A blank nickname falls back to the default text, here in the newly chosen language.
            PlayData.Profile.SetNickname(" ");
            PlayData.Common.SetLanguage(Language.Korean);
            Assert.StartsWith(TorvakLocalizedText.GetText("NICKNAME_DEFAULT"), label.Text);

            var (place, shown) = (Building.CurrentSign.Object.Position, false);
            BuildingManager.Instance.HideSign();
            BuildingManager.Instance.ShowSign(() => shown = true);
            player.WaitUntil(() => shown, 3);
            Assert.Equal(0, Vector2.Distance(place, Building.CurrentSign.Object.Position), 0.001f);
            Assert.Equal(1, label.Object.Require<Canvas>().Alpha);
        });

    [Fact]
    public void Members_stand_on_the_floor_of_their_slot() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            Assert.Equal([4, 3], Building.Floors.Select(floor => floor.PlacedMembers.Count));

            var (first, second) = (PlayData.Building.BuildingSlots[0], PlayData.Building.BuildingSlots[4]);
            // Both members are read before either slot changes, or the swap would lose one of
            // them.
            var (climber, other) = (first.PlacingMember, second.PlacingMember);
            first.SetMember(other);
            second.SetMember(climber);
            Assert.Contains(MemberEntity.Get(climber), Building.GetFloor(2).PlacedMembers);
            Assert.Contains(MemberEntity.Get(other), Building.GetFloor(1).PlacedMembers);
            Assert.Equal(7, MemberEntity.SpawnedList.Count);
        });

    [Fact]
    public void Presentations_asked_for_together_take_turns_and_hand_everything_back() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            // All the changes are made at once, so the data is ahead of the scene: the building
            // shows 8 slots at the first notice and 9 only at the second, when the moved member
            // gets its floor.
            PlayData.Building.AddBuildingSlot();
            PlayData.Building.AddBuildingSlot();
            PlayData.Building.AddRemodelingLevel();
            PlayData.Building.AddConstructLevel();
            // The ninth slot's floor is not there yet.
            var mover = PlayData.Building.BuildingSlots[0].PlacingMember;
            PlayData.Building.BuildingSlots[0].SetMember(T_Member.None);
            PlayData.Building.BuildingSlots[8].SetMember(mover);

            var filled = AwaitNotice<SlotOpenedPopup>(player, seconds: 3.9f);
            Assert.Equal((8, 2), (Building.SlotAmount, Building.Floors.Count));
            player.Tap("OK");
            player.WaitUntil(() => filled.IsDestroyed);

            AwaitNotice<SlotOpenedPopup>(player, seconds: 2.85f);
            Assert.Equal((9, 3), (Building.SlotAmount, Building.Floors.Count));
            Assert.Same(MemberEntity.Get(mover), Assert.Single(Building.LastFloor.PlacedMembers));
            player.PressEscape();

            AwaitNotice<RemodelingCompletePopup>(player, seconds: 2.8f);
            Assert.Equal("looks/brick/sign", Building.CurrentSign.Object.Name);
            player.Tap("OK");
            player.Wait(0.5f);

            Stagecraft.AssertHandedBack();
            Assert.Single(Scene.FindAll<BuildingEntity>());
            Assert.Single(Scene.FindAll<SignEntity>());
            Assert.Equal(Vector2.One, Building.Object.LocalScale);
        });

    static T AwaitNotice<T>(Player player, float seconds)
        where T : Component
    {
        // The clock starts at the call, so the expected seconds depend on how the caller dismissed
        // the notice before. The stage must still be borrowed 0.4 seconds after the notice
        // appears.
        var start = player.Now;
        var notice = player.WaitFor<T>();
        Assert.Equal(seconds, (player.Now - start).TotalSeconds, 0.15);
        player.Wait(0.4f);
        Stagecraft.AssertBorrowed();
        return notice;
    }
}
