using System.Collections.Concurrent;
using System.Diagnostics;
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Plays one seed of the soak, or twenty.</summary>
static class SoakCommand
{
    const int Seeds = 20;
    const int AtOnce = 3;
    const int MovesShown = 20;

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", -1);
        var minutes = arguments.Number("--minutes", 30);
        var traces = arguments.Flag("--trace");
        arguments.End();
        if (minutes < 1)
            throw new UsageException("--minutes takes 1 or more.");
        return seed < 0 ? PlayAll(minutes) : Play(seed, minutes, traces);
    }

    // Each seed has a process of its own, so that the memory it weighs is its own.
    static int PlayAll(int minutes)
    {
        var failed = 0;
        var seeds = Partitioner.Create(Enumerable.Range(1, Seeds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = AtOnce }, seed =>
        {
            string[] words =
            [
                typeof(SoakCommand).Assembly.Location,
                "soak",
                "--seed",
                $"{seed}",
                "--minutes",
                $"{minutes}",
            ];
            using var run = Process.Start("dotnet", words);
            run.WaitForExit();
            if (run.ExitCode == 0)
                return;
            Interlocked.Increment(ref failed);
            Console.WriteLine($"Replay it with: ./dev soak --seed {seed} --minutes {minutes} --trace");
        });
        Console.WriteLine($"{Seeds - failed} of {Seeds} seeds ran clean.");
        return failed == 0 ? 0 : 1;
    }

    static int Play(int seed, int minutes, bool traces)
    {
        var name = $"seed {seed} ({Soak.PresetOf(seed)})";
        var picture = Path.Combine(Path.GetTempPath(), $"vellmor-soak-{seed}.png");
        Queue<string> latest = [];
        try
        {
            var starts = Soak.Play(seed, TimeSpan.FromMinutes(minutes), traces ? Console.WriteLine : Keep, picture);
            Console.WriteLine($"{name}: clean after {minutes} minutes and {starts} starts");
            return 0;
        }
        catch (Exception fault)
        {
            // By name, as it comes from another copy of the program.
            var reason = fault.GetType().Name == nameof(PlayerException) ? fault.Message : fault.ToString();
            Console.WriteLine($"{name}: FAILED, as seen in {picture}\n{string.Join('\n', latest.Append(reason))}");
            return 1;
        }

        void Keep(string line)
        {
            latest.Enqueue(line);
            if (latest.Count > MovesShown)
                latest.Dequeue();
        }
    }
}
