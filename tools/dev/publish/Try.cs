using System.Diagnostics;
using System.IO.Compression;

namespace Vellmor.Dev;

/// <summary>
/// Plays a packed copy as a new player would, from an empty folder far from the source: through the title, to the
/// nickname, out, and in again, which must find the name kept. Windows runs under Wine and Arm64 under qemu.
/// </summary>
static class Try
{
    const string Name = "Lifter";
    const string Blank = "[Fonts] No font on this machine has";

    // Where the title's button, the nickname's field and its confirming button are in the window of 540×960.
    static readonly (int X, int Y) Title = (270, 300);
    static readonly (int X, int Y) Field = (270, 548);
    static readonly (int X, int Y) Confirm = (376, 648);

    public static int Run(Arguments arguments)
    {
        var language = arguments.Option("--lang") ?? "en";
        var times = arguments.Count("--times", 1);
        var titleOnly = arguments.Flag("--title");
        var kind = arguments.Word("linux, windows or arm64");
        arguments.End();
        if (language is not ("en" or "ko" or "ja"))
            throw new UsageException("--lang takes en, ko or ja.");
        var emulator = kind switch
        {
            "linux" => Emulator.None,
            "windows" => Emulator.Wine,
            "arm64" => Emulator.Qemu,
            _ => throw new UsageException("try takes linux, windows or arm64."),
        };
        if (!OperatingSystem.IsLinux())
            throw new UsageException("try needs Linux, with Xvfb and xdotool.");

        var archive = Publish.ArchiveOf(emulator.System);
        if (!File.Exists(archive))
            throw new UsageException(
                $"There is no {Path.GetFileName(archive)}; ./dev publish {emulator.System} makes it."
            );
        emulator.Prepare(language);

        var passed = 0;
        for (var round = 1; round <= times; round++)
        {
            var clock = Stopwatch.StartNew();
            var fault = Play(emulator, archive, language, titleOnly);
            Console.WriteLine($"start {round}: {fault ?? "passed"} ({clock.Elapsed.TotalSeconds:F0} s)");
            passed += fault == null ? 1 : 0;
        }
        Console.WriteLine($"{passed} of {times} passed on {emulator.System} in {language}.");
        return passed == times ? 0 : 1;
    }

    /// <summary>Null if all went well, else what went wrong.</summary>
    static string? Play(Emulator emulator, string archive, string language, bool titleOnly)
    {
        var scratch = Directory.CreateTempSubdirectory("vellmor-try-").FullName;
        var fault = PlayIn(emulator, archive, language, titleOnly, scratch);
        if (fault == null)
            Directory.Delete(scratch, recursive: true);
        return fault == null ? null : $"{fault}\n  The game's folder and its log are kept in {scratch}.";
    }

    static string? PlayIn(Emulator emulator, string archive, string language, bool titleOnly, string scratch)
    {
        if (archive.EndsWith(".zip"))
            ZipFile.ExtractToDirectory(archive, scratch);
        else
            Shell.Run("tar", ["-xzf", archive, "-C", scratch]);
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        // Nothing leaves the machine: the clock is the machine's own, and the backend is built in.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{ "TimeSites": [] }""");
        using var display = VirtualDisplay.TryStart()!;

        using (var first = Game.Start(emulator, Path.Combine(scratch, Publish.Program), data, language, display))
        {
            if (first.WaitFor("[LogoTitlePopup] The title is up.") is { } late)
                return late;
            if (!titleOnly && FillInName(first) is { } stuck)
                return stuck;
            if (first.Close() is { } unclosed)
                return unclosed;
        }
        if (titleOnly)
            return Blanks(data);

        using (var second = Game.Start(emulator, Path.Combine(scratch, Publish.Program), data, language, display))
        {
            if (second.WaitFor($"Nickname: {Name}") is { } lost)
                return $"the second start did not find the nickname that the first one took: {lost}";
            if (second.Close() is { } unclosed)
                return unclosed;
        }
        return Blanks(data);
    }

    /// <summary>Clicks the title away and the coach's words on, until the nickname is asked for and taken.</summary>
    static string? FillInName(Game game)
    {
        var clock = Stopwatch.StartNew();
        for (var round = 0; !game.Logged("[Analytics] setup_nickname"); round++)
        {
            if (game.HasExited || clock.Elapsed > game.Patience)
                return game.HasExited ? "the game ended before the nickname" : "the nickname was never asked for";
            game.Click(Title);
            Thread.Sleep(game.Pace);
            // The same clicks only move the coach's words on until the question comes.
            if (round % 3 == 2)
            {
                // Keys typed before the field has taken the click are lost, and emulated frames are slow.
                game.Click(Field);
                Thread.Sleep(2 * game.Pace);
                game.Xdotool([
                    "key",
                    "--delay",
                    $"{game.Pace.TotalMilliseconds / 10}",
                    .. Enumerable.Repeat("BackSpace", 10),
                ]);
                game.Xdotool(["type", "--delay", $"{game.Pace.TotalMilliseconds / 10}", Name]);
                Thread.Sleep(game.Pace);
                game.Click(Confirm);
            }
        }
        return null;
    }

    static string? Blanks(string data)
    {
        var blank = File.ReadLines(Path.Combine(data, "game.log")).FirstOrDefault(line => line.Contains(Blank));
        return blank == null ? null : $"no font here could draw{blank[(blank.IndexOf(Blank) + Blank.Length)..]}";
    }
}
