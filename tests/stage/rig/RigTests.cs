/*
 * Checks a puppet rig from its text description to its pose: skins, bones, animation tracks,
 * events and parser faults. Each test gets a rig of its own, acts through Wear, Tracks and
 * Advance, and then reads SpriteIn, Bounds or Hand; the last one parses faulty texts instead. The
 * expected numbers follow from the small puppet below.
 */
namespace Stage.Tests;

public class RigTests
{
    /// <summary>
    /// At rest both hands are at (10, 30), the shoulder's (10, 50) plus (0, -20). In a numbered
    /// skin $ becomes the number, so strong/2 reads "20 0" and moves the left shoulder to x 30.
    /// </summary>
    const string Puppet = """
        bone root
        bone shoulder_* on root at 10 50
        bone hand_* on shoulder_* at 0 -20
        bone arm on shoulder_left reach hand_left 20
        bone bar on root between hand_left hand_right 0.5 0.5
        slot arm on arm
        slot hat on root
        skin DefaultSkin
          arm puppet/stick
        skin strong/$ times 2
          arm puppet/log
          fit shoulder_left at $0 0
        skin hatted
          arm puppet/stick
          hat puppet/log at 0 100
        animation wave 1
          move hand_left 0: 0 0, 50: 40 20, 100: 0 0
          event 25: up, 100: down
        animation salute 2
          move hand_left 0 60
          show hat none
        """;

    readonly Rig _rig = new(RigData.Parse(Puppet));

    static RigTests()
    {
        Resources.Register("puppet/stick", () => Limb("stick", 4));
        Resources.Register("puppet/log", () => Limb("log", 16));

        // The pivot is the middle of the top edge, so a log on a bone at (30, 50) covers x 22 to
        // 38 and y 30 to 50.
        static Sprite Limb(string name, int width) =>
            new(name, $"""<svg viewBox="0 0 {width} 20" data-pivot="0.5 1"/>""");
    }

    Vector2 Hand => _rig.FindBone("hand_left")!.PosedPosition;

    [Fact]
    public void Skins_combine_over_the_default_and_change_the_bounds_at_once()
    {
        // Later skins win: strong/2 replaces hatted's stick, hatted still gives the hat, and the
        // unknown name is passed over.
        _rig.Wear("hatted", "missing", "strong/2");
        Assert.Equal(("log", "log"), (_rig.SpriteIn("arm")?.Name, _rig.SpriteIn("hat")?.Name));
        // The hat spans x -8 to 8 up to y 100, and the arm x 22 to 38 down to y 30, which makes 46
        // by 70.
        Assert.Equal(new Rect(-8, 30, 46, 70), _rig.Bounds);

        _rig.Wear("missing");
        Assert.Equal(("stick", null), (_rig.SpriteIn("arm")?.Name, _rig.SpriteIn("hat")?.Name));
        Assert.Equal(new Rect(8, 30, 4, 20), _rig.Bounds);

        // A skin added to the one worn shows from the next pose on.
        _rig.Skin!.Add(_rig.Data.FindSkin("hatted")!);
        _rig.Tracks.Play(0, "wave", loop: true);
        Assert.Equal(("stick", "log"), (_rig.SpriteIn("arm")?.Name, _rig.SpriteIn("hat")?.Name));
    }

    [Fact]
    public void A_bone_moved_by_code_stays_moved_and_limbs_follow_it_even_in_a_mirror()
    {
        _rig.Scale = new(-1, 1);
        _rig.FindBone("shoulder_left")!.Position += new Vector2(10, 0);
        _rig.Tracks.Play(0, "wave", loop: true);
        _rig.Advance(1.5f);

        // Half a round in, wave adds (40, 20) to the hand's (20, 30), and the mirror turns x 60
        // into -60.
        Assert.Equal(new(-60, 50), Hand);
        Assert.Equal(new(-35, 40), _rig.FindBone("bar")!.PosedPosition);
        // The arm reaches from x 20 to 60, so its stick, 20 long, is stretched to 40 while its
        // width stays 4.
        Assert.Equal(
            (-60, 40, 4),
            (Math.Round(_rig.Bounds.X), Math.Round(_rig.Bounds.Width), Math.Round(_rig.Bounds.Height))
        );
    }

    [Fact]
    public void Every_loop_and_event_of_a_long_frame_is_raised_until_a_listener_changes_the_animation()
    {
        List<string> heard = [];
        var entry = _rig.Tracks.Play(0, "wave", loop: true);
        entry.TimeScale = 2;
        _rig.Tracks.EventRaised += heard.Add;
        entry.Completed += _ =>
        {
            heard.Add("loop");
            // The first round leaves three entries and the second six, so salute starts there and
            // wave raises nothing in the rest of its 20 seconds.
            if (heard.Count > 3)
                _rig.Tracks.Play(0, "salute", loop: false);
        };

        _rig.Advance(10);

        Assert.Equal(["up", "down", "loop", "up", "down", "loop"], heard);
        Assert.Equal("salute", _rig.Tracks[0]!.Animation!.Name);
    }

    [Fact]
    public void A_queue_moves_on_at_each_end_and_the_last_pose_holds()
    {
        var completions = 0;
        _rig.Tracks.Queue(0, "wave", loop: true);
        _rig.Tracks.Queue(0, "salute", loop: false).Completed += _ => completions++;

        _rig.Advance(1.5f);
        // A looping entry gives way at the end of its round once another is queued: wave takes 1
        // second and salute the other 0.5.
        Assert.Equal(("salute", 0.5f), (_rig.Tracks[0]!.Animation!.Name, _rig.Tracks[0]!.Time));

        _rig.Advance(5);
        _rig.Advance(5);
        Assert.Equal((1, new Vector2(10, 90)), (completions, Hand));

        _rig.Tracks.QueueClear(0, 0.2f);
        _rig.Advance(0.3f);
        Assert.Equal((null, new Vector2(10, 30)), (_rig.Tracks[0], Hand));
    }

    [Fact]
    public void An_overlay_fades_into_the_track_below()
    {
        _rig.Wear("hatted");
        _rig.Tracks.Play(0, "wave", loop: true);
        _rig.Tracks.Play(1, "salute", loop: true);
        Assert.Null(_rig.SpriteIn("hat"));

        _rig.Tracks.Clear(1, mix: 1);
        _rig.Advance(0.5f);
        // A second Clear must not restart the fade, or track 1 would still be there half a second
        // later.
        _rig.Tracks.Clear(1, mix: 1);
        // Halfway between wave's (50, 50) and salute's (10, 90).
        Assert.Equal(new(30, 70), Hand);

        _rig.Advance(0.5f);
        Assert.Equal((null, new Vector2(10, 30)), (_rig.Tracks[1], Hand));
        Assert.NotNull(_rig.SpriteIn("hat"));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        _rig.Tracks.Play(0, "wave", loop: true);
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Step()
        {
            _rig.Advance(0.1f);
            _ = _rig.Bounds;
        }
    }

    [Theory]
    [InlineData("bone tail on spine", "rig:2: there is no bone 'spine'.")]
    [InlineData("bone root", "rig:2: there is already a bone 'root'.")]
    [InlineData("bone tail at 1 up", "rig:2: 'up' is not a number.")]
    [InlineData("animation nod 1\n  turn root 50: 1, 20: 2", "rig:3: key times must rise, up to 100.")]
    public void A_fault_names_its_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => RigData.Parse("bone root\n" + text)).Message);
}
