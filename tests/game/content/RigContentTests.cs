/*
 * Checks the member rig's animations, skins, slots and sizes against the data tables that refer to
 * them. Bodies pairs each member with each of its body levels, and Figure turns one such pair into
 * a newly built rig that is dressed, shaped and scaled. Extent plays an animation on that rig and
 * joins the bounds of several moments, so the size limits cover a sampled loop and not one pose.
 * Figure makes a new Rig on each call, all of them on the shared MemberRig.Data.
 */
namespace Vellmor.Tests;

public class RigContentTests : ContentTest
{
    /// <summary>
    /// Levels start at 1 and include MaxBodyLevel, so a member with 3 gives three pairs and one
    /// with 0 gives none. The query runs again at each use.
    /// </summary>
    static IEnumerable<(MemberData Member, int Level)> Bodies =>
        from member in Lib.Member.DB
        from level in Enumerable.Range(1, member.MaxBodyLevel)
        select (member, level);

    [Fact]
    public void Every_skin_and_animation_that_the_game_names_exists()
    {
        var rig = MemberRig.Data;
        string[] moods =
        [
            "talk1",
            "talk2",
            "talk3",
            "lighttalk",
            "sullen",
            "embarrass",
            "consider",
            "awkward",
            "angry",
        ];
        // The second argument of Range is a count, which equals the last number only because the
        // start is 1: fighting1 to fighting3 and readytowork/1 to 4.
        string[] animations =
        [
            "idle",
            "walk",
            "idle_acquired",
            "something/fighting",
            .. Enumerable.Range(1, 3).Select(number => $"something/fighting{number}"),
            .. Enumerable.Range(1, 4).Select(number => $"readytowork/{number}"),
            .. moods.Select(mood => $"talk/{mood}"),
            .. Lib.GymEquipment.DB.SelectMany(type => type.AnimationKeys).Select(key => $"gymequipment/{key}"),
        ];

        Every(animations, name => rig.FindAnimation(name) != null);
        Every(Bodies, body => rig.FindSkin(body.Member.Appearance.GetSkin(body.Level)._SkinRoot) != null);
        Every(Lib.GymEquipment.DB, type => rig.FindSkin(type.SkinKey) != null);
        Every(rig.Skins.SelectMany(skin => skin.Sprites), sprite => sprite.PixelSize != default);
    }

    [Fact]
    public void The_rig_has_the_slots_that_are_tinted_and_exercises_at_an_even_pace()
    {
        var rig = new Rig(MemberRig.Data);
        // Two limbs, two sides and two halves combine to eight slot names, such as arm_left_top.
        var limbs =
            from limb in (string[])["arm", "leg"]
            from side in (string[])["left", "right"]
            from half in (string[])["top", "under"]
            select $"{limb}_{side}_{half}";
        Every(["head", "chest", "panty", .. limbs], slot => rig.FindSlot(slot) != null);
        Assert.NotNull(rig.Data.FindSkin(RigData.DefaultSkinName));
        Assert.NotNull(rig.Data.FindAnimation("gymequipment/barbellcull"));

        var types = Lib.GymEquipment.DB;
        // Types may share a first animation, but at least eight different ones must be in use. An
        // empty AnimationKeys would throw here.
        Assert.True(types.DistinctBy(type => type.AnimationKeys[0]).Count() >= 8);
        Assert.Distinct(types.Select(type => type.Icon));
        // A missing AnimationData fails too, since null matches neither bound.
        Every(types, type => type.AnimationData?.Duration is > 1.2f and < 1.45f);
    }

    [Fact]
    public void Members_fit_their_place_and_every_body_level_is_a_step()
    {
        Every(Bodies.Select(body => (body, Extent(body, "idle").Size)), figure =>
            figure.Size is { X: <= 200, Y: >= 170 and <= 255 }
        );
        // Level 1 has no step below it. From level 2 on, the hands must lie more than 10 further
        // apart than one level lower, measured without playing an animation.
        Every(Bodies.Where(body => body.Level > 1), body =>
            HandSpan(body) > HandSpan((body.Member, body.Level - 1)) + 10
        );

        static float HandSpan((MemberData, int) body)
        {
            var rig = Figure(body);
            return Vector2.Distance(
                rig.FindBone("hand_left")!.PosedPosition,
                rig.FindBone("hand_right")!.PosedPosition
            );
        }
    }

    [Fact]
    public void Equipment_shows_in_its_exercise_and_keeps_clear_of_the_neighbours_and_the_ceiling()
    {
        string[] slots = ["gear_back", "gear_front", "gear_span", "gear_left"];
        Every(Lib.GymEquipment.DB, type =>
        {
            var rig = Figure(Bodies.First(), type.SkinKey);
            rig.Tracks.Play(0, type.AnimationData!.Name, loop: true);
            // An empty slot gives null, which "== true" turns into a miss. The slash makes the key
            // match the whole last part of the sprite's path, not just the end of a longer name.
            return slots.Any(slot => rig.SpriteIn(slot)?.Name.EndsWith("/" + type.Key) == true);
        });
        Every(
            from type in Lib.GymEquipment.DB
            from body in Bodies
            select (type.Key, body, Extent(body, type.AnimationData!.Name, type.SkinKey).Size),
            figure => figure.Size is { X: < 240, Y: < 320 }
        );
    }

    static Rig Figure((MemberData Member, int Level) body, string equipment = "")
    {
        var rig = new Rig(MemberRig.Data);
        var settings = body.Member.Appearance.GetBodySettings(body.Level);
        rig.Wear(body.Member.Appearance.GetSkin(body.Level)._SkinRoot, equipment);
        new BodyBones(rig).Apply(settings);
        rig.Scale = new(settings.Scale);
        return rig;
    }

    /// <summary>All that one loop of the animation covers, in pixels.</summary>
    static Rect Extent((MemberData, int) body, string animation, string equipment = "")
    {
        // The bounds after Play count as the first sample and seven advances add the rest. A loop
        // of 1.6 seconds is thus read at 0, 0.2 and so on to 1.4; an eighth advance would only
        // return to the start.
        const int Steps = 8;
        var rig = Figure(body, equipment);
        var duration = rig.Tracks.Play(0, animation, loop: true).Animation!.Duration;
        var extent = rig.Bounds;
        for (var step = 1; step < Steps; step++)
        {
            rig.Advance(duration / Steps);
            extent = extent.Union(rig.Bounds);
        }
        return extent;
    }
}
