/*
 * Checks a gather that is kept between calls against a fresh recursive walk of the same tree. A
 * seeded loop makes one random change a step to the tree under World, and after about one step in
 * three it gathers and compares. The lists objects, sorted and systems stand beside the tree and
 * hold what later steps may pick, so a case that adds or destroys something must bring them up to
 * date too. Walk gives the expected list by the plainest reading of the rules.
 */
namespace Stage.Tests;

public class KeptGatherTests : SceneTest
{
    static readonly ParticleEffect Specks = new()
    {
        Sprites = [new("speck", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>""")],
        Lifetime = 100,
    };

    /// <summary>
    /// Every kind of change that the gather sees, made at random to a small tree, sometimes several between two
    /// gathers: what each gather lists, but for renderers that are blank in this frame, must be what a walk of the whole
    /// tree lists, in the same order and on the same layers. Empty particle systems are left out until they emit.
    /// </summary>
    [Fact]
    public void A_kept_gather_matches_a_whole_walk_after_any_change()
    {
        // A fixed seed makes the same changes in each run, so a failing step can be met again.
        var random = new Random(18);
        var gather = new KeptGather();
        List<SceneObject> objects = [World];
        List<Component> sorted = [];
        List<ParticleSystem> systems = [];
        for (var step = 0; step < 3000; step++)
        {
            var item = objects[random.Next(objects.Count)];
            // When a guard fails, the step changes nothing but may still gather, which covers a
            // gather with nothing new.
            switch (random.Next(13))
            {
                case 0 or 1:
                    var child = item.AddChild(new SceneObject($"o{objects.Count}"));
                    objects.Add(child);
                    sorted.Add(child.Add(new SpriteRenderer()));
                    break;
                case 2 when item != World:
                    item.Active = !item.Active;
                    break;
                case 3 when item.Parent != null:
                    item.SiblingIndex = random.Next(item.Parent.Children.Count);
                    break;
                case 4 when item != World:
                    var parent = objects[random.Next(objects.Count)];
                    // A parent that lies within the item would close a loop in the tree, so such a
                    // draw is dropped.
                    if (!parent.IsWithin(item))
                        item.SetParent(parent);
                    break;
                case 5:
                    item.Layer = random.Next(3);
                    break;
                case 6 when sorted.Count > 0:
                    var component = sorted[random.Next(sorted.Count)];
                    component.Enabled = !component.Enabled;
                    break;
                case 7:
                    sorted.Add(item.Add(new SortingGroup()));
                    break;
                // About one step in 52 comes here (1/13 times 1/4). Walk lists nothing below a
                // canvas, so with many of them there would be little left to compare.
                case 8 when random.Next(4) == 0:
                    sorted.Add(item.Add(new Canvas()));
                    break;
                case 9 when item != World && random.Next(3) == 0:
                    item.DestroyNow();
                    // The lists are swept by IsDestroyed rather than for the one item, since what
                    // is destroyed along with it must not be picked later either.
                    objects.RemoveAll(o => o.IsDestroyed);
                    sorted.RemoveAll(c => c.IsDestroyed);
                    systems.RemoveAll(c => c.IsDestroyed);
                    break;
                case 10 when item.Components.OfType<Sorted>().FirstOrDefault() is { } own:
                    item.Remove(own);
                    sorted.Remove(own);
                    break;
                case 11:
                    var system = item.AddChild(ParticleSystem.InWorld(Specks));
                    (objects, sorted, systems) = (
                        [.. objects, system.Object],
                        [.. sorted, system],
                        [.. systems, system]
                    );
                    break;
                case 12 when systems.Count > 0:
                    var emitter = systems[random.Next(systems.Count)];
                    // Going from empty to one or two particles and back again turns the system's
                    // renderer from blank to listed and back.
                    if (random.Next(2) == 0)
                        emitter.Emit(1 + random.Next(2));
                    else
                        emitter.Clear();
                    break;
            }
            if (random.Next(3) > 0)
                continue;
            gather.Gather(World);
            List<KeptGather.Item> walked = [];
            Walk(World, 0, walked);
            // The kept list may hold renderers that are blank just now, so they are filtered out
            // here. Items without a renderer are sorting groups and stay.
            Assert.Equal(walked, gather.Items.ToArray().Where(item => item.Renderer is null or { IsBlank: false }));
        }
    }

    /// <summary>The plain walk that each frame made before the gather was kept.</summary>
    static void Walk(SceneObject item, int layer, List<KeptGather.Item> found)
    {
        layer = item.OwnLayer ?? layer;
        // Marks where this object's own finds begin, so that a group can take back those and
        // nothing before them.
        var start = found.Count;
        foreach (var component in item.Components)
        {
            if (component is SortingGroup { IsRunning: true } group)
            {
                // A running group stands for its whole object. With 5 items found before it and a
                // renderer added as the 6th, the list is cut back to 5 and the group becomes the
                // 6th; the return then keeps the children out.
                found.RemoveRange(start, found.Count - start);
                found.Add(new(group, null, layer));
                return;
            }
            if (component is Renderer { IsRunning: true, IsBlank: false } renderer)
                found.Add(new(renderer, renderer, layer));
        }
        // A canvas ends the descent whether it is running or not, but the renderers on its own
        // object have been listed by now.
        if (item.Components.Any(component => component is Canvas))
            return;
        foreach (var child in item.Children)
            if (child.Active)
                Walk(child, layer, found);
    }
}
