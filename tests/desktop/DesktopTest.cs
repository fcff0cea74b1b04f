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
        Start(typeof(Launcher).Assembly.Location, arguments, environment);

    protected Child StartProbe(params (string, string?)[] environment) =>
        Start(typeof(Probe).Assembly.Location, [], environment);

    /// <summary>Starts a copy of the game as a player unpacks it, with <paramref name="content"/> beside it, or none.</summary>
    protected Child StartCopy(string? content, string[] arguments)
    {
        var built = typeof(Launcher).Assembly.Location;
        var program = Path.Combine(_scratch, $"copy-{_games.Count}", "lib");
        // The runtime looks for the rest beside the program as it is, not as a link makes it seem, so that one is copied.
        LinkTree(Path.GetDirectoryName(built)!, program, except: Path.GetFileName(built));
        File.Copy(built, Path.Combine(program, Path.GetFileName(built)));
        if (content != null)
            LinkTree(content, Path.Combine(program, "content"));
        return Start(Path.Combine(program, Path.GetFileName(built)), arguments, []);
    }

    /// <summary>The content folder with one file replaced, or taken away where null.</summary>
    protected string ContentWith(string file, byte[]? replacement)
    {
        var copy = Path.Combine(_scratch, $"damaged-{_games.Count}");
        LinkTree(Resources.Root, copy, except: file);
        if (replacement != null)
            File.WriteAllBytes(Path.Combine(copy, file), replacement);
        return copy;
    }

    // Folders are made and only files linked, so that clearing the scratch folder away cannot reach into what they show.
    static void LinkTree(string from, string to, string? except = null)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(from, file);
            if (name == except || name.Split(Path.DirectorySeparatorChar)[0] == "content")
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, name))!);
            File.CreateSymbolicLink(Path.Combine(to, name), Path.GetFullPath(file));
        }
    }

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

    /// <summary>
    /// Whether a message box is up: it stands a third of the way down the display, across its middle, in the window
    /// library's grey.
    /// </summary>
    protected bool ShowsBox()
    {
        using var shot = Screenshot();
        return Enumerable.Range(560, 160).Any(x => shot.GetPixel(x, 340).WithAlpha(255) == new SKColor(191, 184, 191));
    }

    /// <summary>
    /// Presses a key in the message box. Keys typed through xdotool go where the focus is, which a box under no window
    /// manager may not have, so this one goes to the box's own window, found under the pointer.
    /// </summary>
    protected void CloseBox(string key)
    {
        using var pointer = new Child(
            "xdotool",
            ["mousemove", "640", "340", "getmouselocation", "--shell"],
            ("DISPLAY", _display)
        );
        Assert.Equal(0, pointer.WaitForExit());
        var window = pointer.Output.Single(line => line.StartsWith("WINDOW=", StringComparison.Ordinal))[7..];
        using var press = new Child("xdotool", ["key", "--window", window, key], ("DISPLAY", _display));
        Assert.Equal(0, press.WaitForExit());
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

    Child Start(string program, string[] arguments, (string, string?)[] environment)
    {
        _games.Add(
            new(
                "dotnet",
                [program, "--data-dir", Folder, .. arguments],
                [("DISPLAY", _display), ("WAYLAND_DISPLAY", "none"), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]
            )
        );
        return _games[^1];
    }
}
