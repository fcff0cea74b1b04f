using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Vellmor.Desktop;

namespace Vellmor.Dev;

/// <summary>Rides along in an ordinary start of the program: to the title, into the gym, and out of sight.</summary>
sealed class LaunchBench : Component
{
    /// <summary>A <paramref name="first"/> start is measured only to the title, which is all that it differs in.</summary>
    public static int Run(string folder, bool first)
    {
        Http.Transport = (_, _) => throw new HttpRequestException("No network.");
        return Launcher.Run(["--data-dir", folder], Start, GameApp.Stop);

        void Start()
        {
            GameApp.Start();
            Scene.Keep(new LaunchBench { _first = first });
        }
    }

    // The title's entrance, or its exit and the gym's first moments, are over by then.
    const float SettleSeconds = 3;
    const float UseSeconds = 5;

    bool _first;
    double _use;

    protected override void OnStart() => StartRoutine(Measure());

    IEnumerator Measure()
    {
        using var process = Process.GetCurrentProcess();
        yield return Wait.Until(() => Scene.Find<LogoTitlePopup>() != null);
        // By the next frame it has been drawn.
        yield return null;
        var busy = Environment.CpuUsage.TotalTime.TotalMilliseconds;
        var main = MainThreadMilliseconds() is { } ms ? $", {ms:F0} on the main thread" : "";
        Bench.Print(
            _first ? "first_start_to_title_ms" : "start_to_title_ms",
            (DateTime.Now - process.StartTime).TotalMilliseconds,
            $"({busy:F0} of processor time{main})"
        );
        if (_first)
        {
            Device.Quit();
            yield break;
        }

        yield return Wait.RealSeconds(SettleSeconds);
        yield return MeasureUse();
        var onTitle = _use;
        Input.ReportDown(0, Screen.Size / 2);
        yield return null;
        Input.ReportUp(0, Screen.Size / 2);
        var tapped = Stopwatch.GetTimestamp();
        yield return Wait.RealSeconds(SettleSeconds);
        yield return MeasureUse();
        Bench.Print("title_over_gym", onTitle / _use, $"({100 * onTitle:F0}% and {100 * _use:F0}% of a core)");
        yield return Wait.RealSeconds(20 - (float)Stopwatch.GetElapsedTime(tapped).TotalSeconds);
        Bench.Print(
            "memory_mb",
            Environment.WorkingSet >> 20,
            $"({GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} committed to the managed heap)"
        );

        if (OperatingSystem.IsLinux())
        {
            // Without a window manager, this is all that minimising comes to.
            Process.Start("xdotool", ["search", "--name", GameApp.Title, "windowunmap"]).Dispose();
            yield return Wait.RealSeconds(5);
            var threads = ThreadTimes();
            yield return MeasureUse(seconds: 10);
            Bench.Print("minimised_cpu_percent", 100 * _use, ThreadShares(threads, 100 * _use, seconds: 10));
        }
        Device.Quit();
    }

    /// <summary>The calling thread's processor time, where the system tells it: Linux counts it in hundredths of a second.</summary>
    static double? MainThreadMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var stat = File.ReadAllText("/proc/thread-self/stat");
        // The fields after the program's name, from the state on; user and system time are the 12th and 13th.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) * 10.0;
    }

    /// <summary>Each thread's processor time in nanoseconds, by its id, with its name; the main thread's id is the process's.</summary>
    static Dictionary<int, (string Name, long Nanoseconds)> ThreadTimes()
    {
        var times = new Dictionary<int, (string, long)>();
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
            try
            {
                var id = int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture);
                var name = id == Environment.ProcessId ? "main" : File.ReadAllText($"{folder}/comm").Trim();
                // Time on a processor is its first field, in nanoseconds.
                var run = File.ReadAllText($"{folder}/schedstat").Split(' ')[0];
                times[id] = (name, long.Parse(run, CultureInfo.InvariantCulture));
            }
            catch (IOException) { } // it ended meanwhile
        return times;
    }

    /// <summary>
    /// The threads' shares of a core since <paramref name="before"/>, in percent, by name, largest first; what the
    /// process used besides is that of threads that ended meanwhile.
    /// </summary>
    static string ThreadShares(Dictionary<int, (string Name, long Nanoseconds)> before, double percent, float seconds)
    {
        var shares = ThreadTimes()
            .GroupBy(
                thread => thread.Value.Name,
                thread => thread.Value.Nanoseconds - before.GetValueOrDefault(thread.Key).Nanoseconds
            )
            .Select(name => (name.Key, Percent: name.Sum() / (seconds * 1e7)))
            .ToList();
        shares.Add(("ended", percent - shares.Sum(name => name.Percent)));
        return $"({string.Join(", ", shares.Where(name => name.Percent >= 0.005).OrderByDescending(name => name.Percent).Select(name => $"{name.Key} {name.Percent.ToString("0.00", CultureInfo.InvariantCulture)}"))})";
    }

    /// <summary>The process's processor time, over the time on the clock.</summary>
    IEnumerator MeasureUse(float seconds = UseSeconds)
    {
        var (began, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        yield return Wait.RealSeconds(seconds);
        _use = (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(began);
    }
}
