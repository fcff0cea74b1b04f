using System.Runtime.InteropServices;

namespace Vellmor.Desktop;

/// <summary>
/// A steady clock that goes on counting while the machine sleeps, where the system keeps one. The stopwatch stands
/// still through a sleep on Linux, and the calendar moves whenever someone sets the clock, so neither tells a sleep.
/// </summary>
static class SleepClock
{
    // Linux counts a sleep only in its boot-time clock; on macOS the monotonic clock is the one that goes on.
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;

    static bool _present = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsWindows();

    /// <summary>The time since a fixed moment, sleep included; null where the system keeps no such clock.</summary>
    public static TimeSpan? Now()
    {
        if (!_present)
            return null;
        // Windows's tick count goes on through a sleep and a hibernation.
        if (OperatingSystem.IsWindows())
            return TimeSpan.FromMilliseconds(Environment.TickCount64);
        try
        {
            if (clock_gettime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0)
                return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException) { }
        _present = false;
        return null;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);
}
