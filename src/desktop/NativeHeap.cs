using System.Runtime.InteropServices;

namespace Vellmor.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver, its shader compiler and Skia draw on. Left to itself on Linux it
/// keeps a separate heap for each thread that ever allocated, up to eight for each core, and holds on to what they free:
/// the building of a scene and the driver's compiling of its shaders leave tens of megabytes behind.
/// </summary>
sealed class NativeHeap : IDisposable
{
    const int ArenaLimit = -8;
    const int Arenas = 2;

    // A trim takes a few milliseconds at most, on a thread of its own.
    static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(10);

    static bool _present = OperatingSystem.IsLinux();

    readonly Timer? _trimmer;

    /// <summary>Call before the window and the sound start their threads.</summary>
    public NativeHeap()
    {
        if (Call(() => mallopt(ArenaLimit, Arenas)))
            _trimmer = new(_ => Call(() => malloc_trim(0)), null, TrimEvery, TrimEvery);
    }

    public void Dispose() => _trimmer?.Dispose();

    // Another C library than GNU's has neither call.
    static bool Call(Func<int> call)
    {
        if (!_present)
            return false;
        try
        {
            call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            _present = false;
        }
        return _present;
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
