using System.Buffers.Binary;
using SkiaSharp;

namespace Vellmor.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Xvfb runs on Linux only.";
}

/// <summary>Gives a test a data folder and a real X display of its own, 1280 by 1020.</summary>
public abstract class DesktopTest : IDisposable
{
    readonly string _scratch = Directory.CreateTempSubdirectory("vellmor-window-").FullName;
    readonly List<Child> _games = [];
    readonly Child _server;
    readonly string _display;

    protected DesktopTest()
    {
        Folder = Directory.CreateDirectory(Path.Combine(_scratch, "data")).FullName;
        _server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1020x24", "-fbdir", _scratch]);
        _server.WaitUntil(() => !_server.Output.IsEmpty);
        _display = $":{_server.Output.First()}";
    }

    protected string Folder { get; }
    protected string GameLog => File.ReadAllText(Path.Combine(Folder, "game.log"));

    public void Dispose()
    {
        _games.ForEach(game => game.Dispose());
        _server.Terminate();
        _server.Dispose();
        Directory.Delete(_scratch, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected Child StartGame(string[] arguments, params (string, string?)[] environment) =>
        Start(typeof(Launcher), arguments, environment);

    protected Child StartProbe(params (string, string?)[] environment) => Start(typeof(Probe), [], environment);

    /// <summary>Runs xdotool commands, in which %1 is the game's window.</summary>
    protected void Send(string commands)
    {
        using var tool = new Child(
            "xdotool",
            ["search", "--name", "Vellmor! Gym", .. commands.Split(' ')],
            ("DISPLAY", _display)
        );
        Assert.Equal(0, tool.WaitForExit());
    }

    /// <summary>What is on the display, read from the server's frame buffer, which is an XWD file.</summary>
    protected SKBitmap Screenshot()
    {
        var file = File.ReadAllBytes(Path.Combine(_scratch, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        var bitmap = new SKBitmap(Field(4), Field(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        file.AsSpan(^bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    protected bool Shows(int x, int y, Color color)
    {
        using var shot = Screenshot();
        return shot.GetPixel(x, y).WithAlpha(255) == SKColor.Parse(color.ToHex());
    }

    Child Start(Type program, string[] arguments, (string, string?)[] environment)
    {
        _games.Add(
            new(
                "dotnet",
                [program.Assembly.Location, "--data-dir", Folder, .. arguments],
                [("DISPLAY", _display), ("WAYLAND_DISPLAY", "none"), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]
            )
        );
        return _games[^1];
    }
}
