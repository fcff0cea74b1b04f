/*
 * Plays a saved game without a window, times its steps, destroys all but four members, times it
 * again and prints the ratio of the medians: 3 ms over 1.5 ms gives 2.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Times the gym's frame without drawing, with every member at work and then with four.</summary>
static class UpdateBench
{
    const int Frames = 3600;
    const int Few = 4;

    public static void Run(string folder)
    {
        using var player = new Player(folder, DateTimeOffset.Now);
        player.StartGame();
        Bench.WarmUp(Step, seconds: 4);
        var full = Timings.Of(Frames, Step);
        Bench.Print("members", MemberEntity.SpawnedList.Count);
        Bench.Print("update_ms", full.Cpu(0.5));
        Bench.Print("update_p99_ms", full.Cpu(0.99));

        // Copied first, because destroying members may change the list that is being walked.
        foreach (var member in MemberEntity.SpawnedList.Skip(Few).ToList())
            member.Object.Destroy();
        player.Wait(30);
        var few = Timings.Of(Frames, Step);
        Bench.Print("update_growth", full.Cpu(0.5) / few.Cpu(0.5), $"(over {MemberEntity.SpawnedList.Count} members)");

        void Step() => player.Step();
    }
}
