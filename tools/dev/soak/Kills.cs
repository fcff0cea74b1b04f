/*
 * Starts the game as a child process again and again on one data folder, kills it after a seeded
 * random wait, and compares what each start loaded with the states that the life before it
 * reported. The same command serves both ends: with --victim it is the child and hands over to
 * Witness. Play runs one life and gathers its printed lines; Life.AgeOf turns them into the play
 * time lost.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Kills the real program in mid-play, again and again, and checks what each next start loads.</summary>
static class Kills
{
    static readonly TimeSpan OldestAllowed = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static int Run(Arguments arguments)
    {
        var times = arguments.Count("--times", 50);
        var victim = arguments.Option("--victim");
        var seed = arguments.Number("--seed", 0);
        arguments.End();
        if (victim != null)
            return Witness.Run(victim, seed);

        using var machine = new Machine { Now = DateTimeOffset.Now };
        machine.Write(Preset.Mid);
        using var display = VirtualDisplay.TryStart();
        var (before, failed, oldest) = (Play(machine.Folder, display, seed), 0, TimeSpan.Zero);
        for (var kill = 1; kill <= times; kill++)
        {
            // Each life uses the same folder, so it loads what the life before it left there; the
            // shifted seed varies the moves and the wait before the kill.
            var after = Play(machine.Folder, display, seed + kill);
            var age = before.AgeOf(after.Lines.Find(line => line.What == Witness.Loaded)?.Detail);
            // The first match wins. Without a loaded line the document is null, which equals no
            // detail, so the age is null as well.
            var fault =
                after.Lines.Find(line => line.What == Witness.Error) is { } error ? error.Detail
                : !after.Lines.Exists(line => line.What == Witness.MaySave) ? "the game never got to the gym"
                : age == null ? "what it loaded is no state that the game was ever in"
                : age > OldestAllowed ? "the save is too old"
                : null;
            Console.WriteLine(
                $"kill {kill}: {age?.TotalSeconds:F2} s lost{(fault == null ? "" : $", FAILED: {fault}")}"
            );
            failed += fault == null ? 0 : 1;
            (before, oldest) = (after, age > oldest ? age.Value : oldest);
        }
        Console.WriteLine(
            $"{times - failed} of {times} restarts were sound; at most {oldest.TotalSeconds:F2} s were lost."
        );
        return failed == 0 ? 0 : 1;
    }

    static Life Play(string folder, VirtualDisplay? display, int seed)
    {
        string[] words = [typeof(Kills).Assembly.Location, "kills", "--victim", folder, "--seed", $"{seed}"];
        var program = new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true };
        display?.Serve(program);
        ConcurrentQueue<Line> lines = [];
        using var game = Process.Start(program)!;
        game.OutputDataReceived += (_, printed) =>
        {
            // The limit of three keeps the spaces inside a detail; an empty detail still gives
            // three parts, because Tell prints a space before it.
            if (printed.Data?.Split(' ', 3) is [var what, var time, var detail] && long.TryParse(time, out var ticks))
                lines.Enqueue(new(what, new(ticks), detail));
        };
        game.BeginOutputReadLine();

        var waiting = Stopwatch.StartNew();
        while (!game.HasExited && waiting.Elapsed < Patience && !lines.Any(line => line.What == Witness.MaySave))
            Thread.Sleep(50);
        // The monkey may log out, which quits the game as the player asked; only a crash is a fault.
        if (game.WaitForExit(new Random(seed).Next(500, 6000)) && game.ExitCode != 0)
            lines.Enqueue(new(Witness.Error, DateTime.UtcNow, $"it ended by itself, with code {game.ExitCode}"));
        var killed = DateTime.UtcNow;
        game.Kill();
        // Without a time limit this also waits for the redirected output to end, so the last lines
        // are queued before the copy is made.
        game.WaitForExit();
        return new([.. lines], killed);
    }

    sealed record Line(string What, DateTime Time, string Detail);

    /// <summary>
    /// If a document was last reported at 10.0 s, the next may-save came at 10.5 s and the kill at
    /// 13.0 s, its age is 2.5 s, over OldestAllowed. With no may-save after it, the age is zero.
    /// </summary>
    sealed record Life(List<Line> Lines, DateTime Killed)
    {
        /// <summary>For how long the game had been free to save something newer; null if it never held that document.</summary>
        public TimeSpan? AgeOf(string? document) =>
            Lines.FindLastIndex(line => line.Detail == document) is >= 0 and var at
                ? Killed - (Lines.Skip(at).FirstOrDefault(line => line.What == Witness.MaySave)?.Time ?? Killed)
                : null;
    }
}
