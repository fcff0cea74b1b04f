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
    /// Only the game's thread is weighed, on the game's own clock, and each frame waits for the save's writers that it
    /// set compiling: on a busy machine they would come some seconds late, and the saves box every field meanwhile.
    /// </summary>
    [Fact]
    public void A_steady_frame_of_the_full_gym_makes_little_garbage_however_often_it_is_collected()
    {
        var (alone, collected) = (PerFrame(collecting: false), PerFrame(collecting: true));
        var weighed =
            $"Bytes a frame, by the hundred frames, alone: {string.Join(" ", alone)}; collected: {string.Join(" ", collected)}";
        Assert.True(Middle(collected) is >= 0 and <= 1600, weighed);
        Assert.True(Math.Abs(Middle(collected.Zip(alone, (with, without) => with - without))) <= 100, weighed);
    }

    // The middle one, from the least to the most. What a rarer moment makes once, such as a level gained, a picture first
    // drawn or a truck that arrives, falls into one stretch in one run and not the other, and so does a moment that the
    // machine's load brings about. Taken stretch by stretch, the same frames in both runs, the middle difference does not
    // take that for garbage that follows the collector, however far the moment moves its stretch up the order.
    static long Middle(IEnumerable<long> figures)
    {
        long[] sorted = [.. figures.Order()];
        return sorted[sorted.Length / 2];
    }

    // The same frames of the same gym, with a collection after each of them or with none but the runtime's own, weighed
    // by the hundred frames.
    static long[] PerFrame(bool collecting)
    {
        using var machine = new Machine();
        return machine.Play(collecting, static (player, collecting) =>
        {
            const int Stretches = 18;
            const int Frames = 100;
            player.StartGame(Preset.Full);
            player.Stepped += static () =>
            {
                while (VyxJSON.IsCompiling)
                    Thread.Sleep(1);
            };
            player.Wait(60);
            if (collecting)
                player.Stepped += () => GC.Collect(0);
            var weighed = new long[Stretches];
            for (var stretch = 0; stretch < Stretches; stretch++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                player.Step(Frames);
                weighed[stretch] = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
            }
            return weighed;
        });
    }
}
