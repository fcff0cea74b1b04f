using System.Diagnostics;

namespace Vellmor.Dev;

/// <summary>An X server without a screen, just tall enough for a window of 540×960 on software OpenGL.</summary>
sealed class VirtualDisplay(Process server, string name) : IDisposable
{
    /// <summary>Null on a system without X, whose own display has to do.</summary>
    public static VirtualDisplay? TryStart()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        string[] arguments = ["-displayfd", "1", "-terminate", "60", "-screen", "0", "1280x1020x24"];
        var server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        return new(server, $":{server.StandardOutput.ReadLine()}");
    }

    public string Name => name;

    /// <summary>
    /// A driver keeps the shaders that it compiles in a cache that outlives the process, shared by whatever else draws
    /// on the machine; given a folder of its own, the program sees only what earlier programs in it compiled.
    /// </summary>
    public void Serve(ProcessStartInfo program, string? shaderCache = null)
    {
        if (shaderCache != null)
            program.Environment["MESA_SHADER_CACHE_DIR"] = shaderCache;
        program.Environment["DISPLAY"] = name;
        program.Environment["WAYLAND_DISPLAY"] = "none";
        program.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
