/*
 * Checks scene helpers that find a singleton, convert points between a UI canvas and the world,
 * and scroll a view to a child. Each test builds its own small scene, and the expected numbers
 * follow from the sizes and positions given there.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class SceneUtilityTests
{
    [Fact]
    public void A_singleton_is_found_while_inactive_and_replaced_once_destroyed() =>
        Machine.Once(static _ =>
        {
            var first = Scene.Add(new Manager().Hidden());
            Assert.Same(first, Manager.Instance);

            // The object is gone at once, so Exists can be asked without a step in between.
            first.Object.DestroyNow();
            Assert.False(Manager.Exists);
            Assert.Same(Scene.Add(new Manager()), Manager.Instance);
        });

    [Fact]
    public void UI_and_world_points_meet_on_screen() =>
        Machine.Once(static _ =>
        {
            var world = Scene.Add(new Camera { Size = 19.2f }.At(3, 4));
            var ui = Scene.Add(new Camera().At(100, 0));
            var canvas = Scene.Add(new SceneObject().At(100, 0).Scaled(0.01f));
            var button = canvas.AddChild(new SceneObject().At(200, -100));

            // The button lies at (102, -1), which is (2, -1) from the UI camera. The world camera
            // shows twice as much, so the point is (4, -2) from its centre (3, 4), that is (7, 2).
            var point = button.ToWorldPoint(world, ui);

            Assert.Equal(0, Vector2.Distance(new(7, 2), point), 0.01f);
            Assert.Equal(0, Vector2.Distance(button.LocalPosition, point.ToUIPoint(world, ui, canvas)), 0.1f);
        });

    [Fact]
    public void Scrolling_to_a_child_centres_it_as_far_as_the_edges_allow() =>
        Machine.Once(static player =>
        {
            var content = new SceneObject().AlongTop(1000);
            var view = Scene.Add(new ScrollView(content).Sized(300, 200).Holding(content));
            // The offset is the child's centre less half the view: 450 + 50 - 100 = 400. Depth 900
            // gives 850, held to 1000 - 200 = 800, and depth 0 gives -50, held to 0.
            foreach (var (depth, offset) in new[] { (450, 400), (900, 800), (0, 0) })
            {
                var before = view.Offset;
                var arrived = false;
                view.SetScrollTo(content.AddChild(new SceneObject().AlongTop(100, depth)), () => arrived = true);
                // The call itself moves nothing. The scrolling happens in later steps, and the
                // view stays disabled until it arrives.
                Assert.Equal(before, view.Offset);
                player.Step(2);
                Assert.False(view.Enabled);

                player.WaitUntil(() => arrived, 1);
                Assert.Equal(offset, view.Offset, 0.1f);
                Assert.True(view.Enabled);
            }
        });

    sealed class Manager : TorvakSingleton<Manager>;
}
