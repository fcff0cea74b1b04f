using System.Diagnostics;
using System.Globalization;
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
        arguments.End();
        if (only != null && !Parts.Contains(only))
            throw new UsageException($"--only takes one of {string.Join(", ", Parts)}.");
        if (only != null && folder != null)
            return RunHere(only, folder);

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

    static int RunHere(string part, string folder)
    {
        if (part == "launch")
            return LaunchBench.Run(folder);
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
        using var machine = new Machine { Now = DateTimeOffset.Now };
        machine.Write(Preset.Full);
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Bench).Assembly.Location, "bench", "--only", part, "--data-dir", machine.Folder]
        );
        display?.Serve(start, shaders);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
