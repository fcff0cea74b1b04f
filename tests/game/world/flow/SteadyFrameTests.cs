using Vellmor.Headless;

namespace Vellmor.Tests;

// Other games in the process make the collector run at their pace, and what it then drops, the frame makes again: so
// this weighs the frame alone.
[CollectionDefinition(nameof(SteadyFrameTests), DisableParallelization = true)]
public sealed class SteadyFrameCollection;

[Collection(nameof(SteadyFrameTests))]
public class SteadyFrameTests
{
    /// <summary>
    /// What a busy gym does in every frame, such as a gain that rises, a drop that is picked up or a member who looks for
    /// a spot, makes next to no garbage once its pools are full. The bound lies far above that, so that only something
    /// made anew for each of them reaches it.
    /// Nor may it follow how often the collector runs, which the other threads' garbage decides: what the runtime keeps
    /// only until the next collection, and a frame then makes again, would grow with the load.
    /// </summary>
    [Fact]
    public void A_steady_frame_of_the_full_gym_makes_little_garbage_however_often_it_is_collected()
    {
        var (alone, collected) = (PerFrame(collecting: false), PerFrame(collecting: true));
        Assert.InRange(collected, 0, 1600);
        Assert.InRange(collected - alone, -100, 100);
    }

    // The same frames of the same gym, with a collection after each of them or with none but the runtime's own.
    static long PerFrame(bool collecting)
    {
        using var machine = new Machine();
        return machine.Play(collecting, static (player, collecting) =>
        {
            const int Frames = 1800;
            player.StartGame(Preset.Full);
            player.Wait(60);
            if (collecting)
                player.Stepped += () => GC.Collect(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Step(Frames);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        });
    }
}
