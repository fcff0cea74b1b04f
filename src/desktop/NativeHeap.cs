using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmor.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver, its shader compiler and Skia draw on. Left to itself on Linux it
/// keeps a separate heap for each thread that ever allocated, up to eight for each core, and keeps what they freed.
/// </summary>
static class NativeHeap
{
    const int ArenaLimit = -8;
    const int Arenas = 2;

    /// <summary>About the longest that a trim takes, after a screen's first opening has left much behind.</summary>
    public const int TrimMilliseconds = 8;

    // What start-up and a screen's first opening leave behind is let go of in the spare time of a frame now and then.
    static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(10);

    static bool _present = OperatingSystem.IsLinux();
    static long _trimmedAt = Stopwatch.GetTimestamp();

    /// <summary>Call before the window and the sound start their threads.</summary>
    public static void ShareAmongThreads() => Call(() => mallopt(ArenaLimit, Arenas));

    /// <summary>Gives the free pages back to the system, at most once in a while.</summary>
    public static void TrimNowAndThen()
    {
        if (!_present || Stopwatch.GetElapsedTime(_trimmedAt) < TrimEvery)
            return;
        _trimmedAt = Stopwatch.GetTimestamp();
        Call(() => malloc_trim(0));
    }

    // Another C library than GNU's has neither call.
    static void Call(Func<int> call)
    {
        if (!_present)
            return;
        try
        {
            call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            _present = false;
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
