/*
 * Runs the soak for one seed in this process or, when the seed is negative as by default, for
 * seeds 1 to 20 in child processes that run this same command. A child reports through its exit
 * code and standard output: Play prints the result and, after a clean run, a line starting with
 * PopupsLeft, which PlayAll takes out of the output and adds up over the seeds. Both return 0 only
 * when nothing failed.
 */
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
    const string PopupsLeft = "popups left:";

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
        Dictionary<string, int> seedsLeaving = [];
        // Without buffering a worker takes one seed at a time, so a slow seed does not hold back
        // others already dealt to the same worker.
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
            using var run = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
            // Whole, so that the reports of seeds played side by side do not mix.
            var lines = run.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // Comes after the output is read to its end: waiting first could hang once the child
            // has filled the pipe. ExitCode can be read only after the exit.
            run.WaitForExit();
            // One lock covers both the shared dictionary and the console, so that a seed's lines
            // stay together.
            lock (seedsLeaving)
            {
                foreach (var line in lines.Where(line => !line.StartsWith(PopupsLeft, StringComparison.Ordinal)))
                    Console.WriteLine(line);
                // A line "popups left: A B" adds one to A and one to B.
                foreach (var line in lines.Where(line => line.StartsWith(PopupsLeft, StringComparison.Ordinal)))
                foreach (var popup in line[PopupsLeft.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    seedsLeaving[popup] = seedsLeaving.GetValueOrDefault(popup) + 1;
            }
            if (run.ExitCode == 0)
                return;
            // Outside the lock and reached by several workers, so the count must be raised
            // atomically.
            Interlocked.Increment(ref failed);
            Console.WriteLine($"Replay it with: ./dev soak --seed {seed} --minutes {minutes} --trace");
        });
        var reached = seedsLeaving.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}");
        var never = ScreenCatalog.Popups.Select(popup => popup.Name).Where(popup => !seedsLeaving.ContainsKey(popup));
        Console.WriteLine($"Popups reached and left, with the number of seeds: {string.Join(", ", reached)}.");
        Console.WriteLine($"Never reached and left: {string.Join(", ", never.DefaultIfEmpty("none"))}.");
        Console.WriteLine($"{Seeds - failed} of {Seeds} seeds ran clean.");
        return failed == 0 ? 0 : 1;
    }

    static int Play(int seed, int minutes, bool traces)
    {
        var name = Soak.NameOf(seed);
        var picture = Path.Combine(Path.GetTempPath(), $"vellmor-soak-{seed}.png");
        Queue<string> latest = [];
        try
        {
            var (starts, popups) = Soak.Play(
                seed,
                TimeSpan.FromMinutes(minutes),
                traces ? Console.WriteLine : Keep,
                picture
            );
            Console.WriteLine($"{name}: clean after {minutes} minutes and {starts} starts");
            Console.WriteLine($"{PopupsLeft} {string.Join(' ', popups)}");
            return 0;
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            // A PlayerException is told by its message alone, other faults with their stack trace;
            // a ContentException is not caught here and leaves Play.
            var reason = fault is PlayerException ? fault.Message : fault.ToString();
            Console.WriteLine($"{name}: FAILED, as seen in {picture}\n{string.Join('\n', latest.Append(reason))}");
            return 1;
        }

        // Holds the latest moves for the failure report: the 21st line pushes out the first. With
        // --trace the lines go to the console instead and the queue stays empty.
        void Keep(string line)
        {
            latest.Enqueue(line);
            if (latest.Count > MovesShown)
                latest.Dequeue();
        }
    }
}
