/*
 * Checks when the engine calls a component's callbacks: on creation, within a frame, on
 * destruction, through scene switches and in routines. Probe makes a Spy, whose callbacks add
 * entries such as "a.update" to one list; a test acts, steps some frames and compares what Calls
 * returns. Calls also empties the list, so a bare call to it discards what came before the part
 * under test. SceneTest provides the World object that the tests build under, and fails a test
 * that leaves an error logged.
 */
using System.Collections;

namespace Stage.Tests;

public class LifecycleTests : SceneTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_then_enabled_before_the_template_returns_and_hidden_parts_wait()
    {
        var hidden = Probe("c").Hidden();
        new Template("Tree", () => Probe("a").Holding(Probe("b"), hidden)).Create(World);
        // The visible tree is created whole before any of it is enabled, so an OnEnable can count
        // on its neighbours having been created.
        Assert.Equal("a.create b.create a.enable b.enable", Calls());

        Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", Calls());
        Assert.Equal(2, Scene.FindAll<Spy>().Count);
        Assert.Same(hidden, Scene.FindAll<Spy>(includeInactive: true)[2]);

        // The calls come with the assignment itself, with no Step between.
        hidden.Object.Active = true;
        Assert.Equal("c.create c.enable", Calls());
    }

    [Fact]
    public void Update_order_is_the_chosen_one_whatever_was_enabled_last()
    {
        var (a, b) = (World.AddChild(Probe("a", order: 5)), World.AddChild(Probe("b")));
        World.AddChild(Probe("c"));
        b.Enabled = false;
        Step();
        b.Enabled = true;
        Step();
        Calls();
        Step();
        // a has order 5 and goes last although it was added first. b and c tie at 0, and b still
        // leads after a whole frame switched off: its place comes from entering the scene, not
        // from being enabled.
        Assert.StartsWith("b.update c.update a.update", Calls());
        Assert.True(a.IsRunning);
    }

    [Fact]
    public void Components_that_come_and_go_update_by_order_and_then_by_their_entry_into_the_scene()
    {
        // The seed is fixed, so a failure repeats. Next(-1, 2) gives -1, 0 or 1, so forty spies
        // share at most three orders and many of them tie.
        var random = new Random(7);
        var orders = Enumerable.Range(0, 40).Select(_ => random.Next(-1, 2)).ToArray();
        var spies = orders.Select((order, i) => World.AddChild(Probe($"{i}", order))).ToArray();
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var spy in spies)
                if (random.Next(4) == 0)
                    spy.Enabled = !spy.Enabled;
            // One that stops and comes back between two frames keeps its place.
            spies[frame].Enabled = !spies[frame].Enabled;
            spies[frame].Enabled = !spies[frame].Enabled;
            Calls();
            Step();
            var updated = _calls.Where(call => call.EndsWith(".update")).Select(call => int.Parse(call.Split('.')[0]));
            // OrderBy is stable: spies of equal order stay in index order, which is the order they
            // were added in.
            var expected = Enumerable.Range(0, spies.Length).Where(i => spies[i].Enabled).OrderBy(i => orders[i]);
            Assert.Equal(expected, updated);
        }
    }

    [Fact]
    public void Destroying_waits_for_the_frame_end_and_a_failing_callback_stops_nothing_else()
    {
        var doomed = World.AddChild(Probe("a").Holding(Probe("b")));
        Step();
        Calls();
        // Destroys itself and throws in the same update. Its child must still update, both must
        // get their late update, and only then does the frame's end take them away.
        doomed.Updating = () =>
        {
            doomed.Object.Destroy();
            throw new InvalidOperationException("boom");
        };
        Step();

        Assert.Equal("a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy", Calls());
        Assert.Null(doomed.Alive());
        Assert.Null(Scene.Find<Spy>(includeInactive: true));
        // Takes the expected error out, since SceneTest fails a test with any left, and checks
        // that it was logged once.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("boom")));
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_and_raises_no_disable()
    {
        var item = World.AddChild(Probe("a").At(3, 4).Rotated(10));
        var parent = World.AddChild(new SceneObject().At(-1, 2).Scaled(2).Rotated(90));
        Calls();
        item.Object.SetParent(parent, keepWorld: true);

        Assert.Equal("", Calls());
        Assert.True(Vector2.Distance(new(3, 4), item.Object.Position) < 0.001f);
        // To stay put under this parent, the item's own rotation must become -80 and its own scale
        // 0.5.
        Assert.Equal((10, Vector2.One), (item.Object.WorldRotation, item.Object.WorldScale));
    }

    [Fact]
    public void A_scene_switch_destroys_the_old_scene_first_and_spares_kept_objects()
    {
        var kept = World.AddChild(Probe("kept"));
        World.AddChild(Probe("old"));
        Scene.Keep(kept);
        var builds = 0;
        Scene.Define("Next", new("Next", () => Probe($"new{++builds}")));
        var load = Scene.Load("Next", hold: true);
        Step();
        Assert.Equal(0, builds);
        Step();
        Assert.False(load.IsDone);
        // Built while held, at the end of the frame after the request, and loose: nothing on it has run, nor can it be found.
        Assert.Equal(1, builds);
        Assert.DoesNotContain("new", Calls());
        Assert.Equal(2, Scene.FindAll<Spy>().Count);

        // Once released, the load finishes within a frame and uses the tree already built, so the
        // count stays at 1.
        load.Held = false;
        Step();
        Assert.EndsWith("old.disable old.destroy new1.create new1.enable new1.start", Calls());
        Assert.Equal(1, builds);
        Assert.True(kept.IsRunning);

        // A held load that another replaces is dropped unrun.
        Scene.Load("Next", hold: true);
        // Two frames, so that the held scene is really built, as new2, before the next request
        // replaces it. That is why the count reaches 3 although new2 never runs.
        Step(2);
        var next = Scene.Load("Next");
        Step();
        var calls = Calls();
        Assert.True(next.IsDone);
        Assert.Equal(3, builds);
        Assert.DoesNotContain("new2", calls);
        Assert.EndsWith("new1.disable new1.destroy new3.create new3.enable new3.start", calls);
        // The switches have destroyed World's scene, so Dispose would leave kept and new3 behind
        // in the one scene that the tests share.
        Scene.FindAll<Spy>().ForEach(spy => spy.Object.DestroyNow());
    }

    [Fact]
    public void A_steady_frame_makes_no_garbage()
    {
        // Probe would build a string at each call, so this spy notes nothing.
        World.AddChild(new Spy(_ => { }, 0));
        // Lets one-off allocations, such as those of first calls, happen before the count is
        // taken.
        Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_routine_begins_at_once_waits_as_told_and_ends_with_a_deactivation()
    {
        var owner = World.AddChild(new CanvasGroup());
        var routine = owner.StartRoutine(Steps());
        Assert.Equal("first", Calls());
        // 29 frames are 0.483 seconds, short of the half second, and 31 are 0.517. The thirtieth
        // falls on the limit itself, where rounding could decide, so it is not checked.
        Step(29);
        Assert.Equal("", Calls());
        Step(2);
        Assert.Equal("second", Calls());

        owner.Object.Active = false;
        owner.Object.Active = true;
        // A full second, twice what the second pause needs, so a routine still alive would have
        // added its last word.
        Step(60);
        Assert.True(routine.IsDone);
        Assert.Equal("", Calls());

        IEnumerator Steps()
        {
            _calls.Add("first");
            // Yielding another enumerator waits until that one has finished.
            yield return Pause();
            _calls.Add("second");
            yield return Pause();
            _calls.Add("never");
        }

        static IEnumerator Pause()
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    Spy Probe(string name, int order = 0) => new(step => _calls.Add($"{name}.{step}"), order);

    string Calls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    sealed class Spy(Action<string> note, int order) : Component
    {
        /// <summary>
        /// Runs after the update is noted, so an update that throws is still in the list.
        /// </summary>
        public Action? Updating { get; set; }

        protected internal override int UpdateOrder => order;

        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnUpdate()
        {
            note("update");
            Updating?.Invoke();
        }

        protected override void OnLateUpdate() => note("late");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
