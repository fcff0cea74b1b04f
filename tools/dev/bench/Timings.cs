using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmor.Dev;

/// <summary>
/// What each run of some work cost, in milliseconds on the clock and of the thread's own processor time, which
/// other programs on the machine hardly disturb.
/// </summary>
sealed class Timings(int capacity = 0)
{
    readonly List<double> _wall = new(capacity);
    readonly List<double> _cpu = new(capacity);
    long _bytes;

    /// <summary>Allocated on the measured thread.</summary>
    public double BytesEach => _bytes / (double)_wall.Count;

    static double WallNow => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    static double CpuNow
    {
        get
        {
            const int ThreadClock = 3;
            return OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var time) == 0
                ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
                : WallNow;
        }
    }

    public static Timings Of(int runs, Action work)
    {
        var timings = new Timings(runs);
        for (var i = 0; i < runs; i++)
            timings.Measure(work);
        return timings;
    }

    public void Measure(Action work)
    {
        var (bytes, wall, cpu) = (GC.GetAllocatedBytesForCurrentThread(), WallNow, CpuNow);
        work();
        (cpu, wall) = (CpuNow - cpu, WallNow - wall);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _wall.Add(wall);
        _cpu.Add(cpu);
    }

    /// <summary>The time that this share of the runs stayed within: 0.5 for the median, 1 for the worst.</summary>
    public double Wall(double share) => Quantile(_wall, share);

    /// <inheritdoc cref="Wall"/>
    public double Cpu(double share) => Quantile(_cpu, share);

    static double Quantile(List<double> times, double share) =>
        times.Order().ElementAt((int)((times.Count - 1) * share));

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
