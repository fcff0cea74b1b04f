using System.Diagnostics;
using System.Globalization;
using Vellmor.Desktop;
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Measures the game at its busiest. Each part is a process of its own, so that none warms another up.</summary>
static class Bench
{
    static readonly string[] Parts = ["stage", "update", "window", "launch"];

    public static int Run(Arguments arguments)
    {
        var only = arguments.Option("--only");
        var folder = arguments.Option("--data-dir");
        var first = arguments.Flag("--first");
        arguments.End();
        if (only != null && !Parts.Contains(only))
            throw new UsageException($"--only takes one of {string.Join(", ", Parts)}.");
        if (only != null && folder != null)
            return RunHere(only, folder, first);

        if (File.Exists("/proc/loadavg"))
            Console.WriteLine(
                $"load: {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores"
            );
        using var display = only is "stage" or "update" ? null : VirtualDisplay.TryStart();
        // The gym's shaders are compiled once a run, and whatever others drew on the machine counts for nothing.
        var shaders = Directory.CreateTempSubdirectory("vellmor-shaders-");
        try
        {
            foreach (var part in only == null ? Parts : [only])
                if (RunApart(part, display, shaders.FullName) is not 0 and var code)
                    return code;
            return 0;
        }
        finally
        {
            shaders.Delete(recursive: true);
        }
    }

    public static void Print(string name, double value, string note = "") =>
        Console.WriteLine(
            $"{name}: {value.ToString(value < 10 ? "0.###" : "0.#", CultureInfo.InvariantCulture)} {note}".TrimEnd()
        );

    /// <summary>The runtime compiles hot code again in the background; we measure what players get after that.</summary>
    public static void WarmUp(Action frame, double seconds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; )
            frame();
    }

    static int RunHere(string part, string folder, bool first)
    {
        if (part == "launch")
            return LaunchBench.Run(folder, first);
        if (part == "update")
            UpdateBench.Run(folder);
        else if (part == "window")
            WindowBench.Run(folder);
        else
            StageBench.Run();
        return 0;
    }

    static int RunApart(string part, VirtualDisplay? display, string shaders)
    {
        if (part != "launch")
        {
            using var machine = NewMachine();
            return RunOn(machine, part, display, shaders);
        }
        // A player's first start has no list of what the last one compiled, and every later start has one. Each start
        // is on a saved game of its own, just written.
        using var first = NewMachine();
        if (RunOn(first, part, display, shaders, "--first") is not 0 and var failed)
            return failed;
        using var later = NewMachine();
        var compiled = Path.Combine(first.Folder, Launcher.JitProfile);
        if (File.Exists(compiled))
            File.Copy(compiled, Path.Combine(later.Folder, Launcher.JitProfile));
        return RunOn(later, part, display, shaders);
    }

    static Machine NewMachine()
    {
        var machine = new Machine { Now = DateTimeOffset.Now };
        machine.Write(Preset.Full);
        return machine;
    }

    static int RunOn(Machine machine, string part, VirtualDisplay? display, string shaders, params string[] more)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Bench).Assembly.Location, "bench", "--only", part, "--data-dir", machine.Folder, .. more]
        );
        display?.Serve(start, shaders);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
