using System.Text;

namespace Vellmor.Desktop.Tests;

public sealed class LaunchTests : DesktopTest
{
    // A quit also leaves the list of what the start compiled, which the next start compiles ahead.
    [LinuxFact]
    public void ASignalSavesFirstAndASecondGameIsTurnedAway()
    {
        var compiled = Path.Combine(Folder, Launcher.JitProfile);
        foreach (var (quits, signal) in new[] { "TERM", HangupIgnored ? "TERM" : "HUP", "TERM" }.Index())
        {
            var probe = StartProbe();
            probe.WaitFor($"started after {quits} quits");
            AssertRefused(StartGame([]), "already running");
            probe.Signal(signal);
            Assert.Equal(0, probe.WaitForExit());
        }
        Assert.True(File.Exists(compiled));
    }

    [LinuxFact]
    public void AStallIsAPauseAtItsBeginningAndAResumeAtItsEnd()
    {
        var probe = StartProbe();
        probe.WaitUntil(() => Shows(640, 980, Probe.Before));
        probe.Signal("STOP");
        Thread.Sleep(5500);
        probe.Signal("CONT");
        probe.WaitFor("paused False, clock behind False");
        Assert.Equal("paused True, clock behind True", probe.Output.ElementAt(1));
    }

    [LinuxFact]
    public void HelpAndVersionNeedNoDisplay()
    {
        // The start scripts name themselves, so that a copy's help does not speak of the source tree's ./play.
        foreach (
            var (flag, text) in new[]
            {
                ("--help", "Usage: ./vellmor-gym [--data-dir DIR]"),
                ("--version", $"Gym {Device.AppVersion}"),
            }
        )
        {
            var game = StartGame([flag], ("DISPLAY", null), ("VELLMOR_COMMAND", "./vellmor-gym"));
            Assert.Equal(0, game.WaitForExit());
            Assert.Contains(text, game.Output.First());
        }
    }

    [LinuxFact]
    public void WhatCannotStartSaysWhyInOneSentence()
    {
        AssertRefused(StartGame(["--fullscreen"]), "--fullscreen is not an option");
        AssertRefused(StartGame(["--data-dir"]), "needs a folder");
        AssertRefused(StartGame(["--data-dir", "/proc/vellmor"]), "cannot be written");
        AssertRefused(StartGame([], ("DISPLAY", null)), "no display", key: null);

        var noFonts = Path.Combine(Folder, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{Folder}</cachedir></fontconfig>");
        AssertRefused(StartGame([], ("FONTCONFIG_FILE", noFonts)), "no font");

        File.WriteAllText(Path.Combine(Folder, "settings.json"), "{ oops");
        AssertRefused(StartGame([]), "settings.json");
    }

    [LinuxFact]
    public void ADamagedOrMissingContentFileEndsTheStartInOneSentence()
    {
        byte[] Cut(string file, int length) => File.ReadAllBytes(Path.Combine(Resources.Root, file))[..length];
        var recipe = File.ReadAllText(Path.Combine(Resources.Root, "sound/effects/Button_Normal.txt"));
        foreach (
            var (file, replacement, reason) in new (string, byte[]?, string)[]
            {
                // As a half-finished unzip leaves it.
                (
                    "tables/members.csv",
                    Cut("tables/members.csv", 7000),
                    "lib/content/tables/members.csv cannot be read (row 62, column Face_Outline: the row ends before this column); unpack the game again."
                ),
                ("art/ui/logo.svg", Cut("art/ui/logo.svg", 3000), "lib/content/art/ui/logo.svg cannot be read"),
                ("art/ui/appicon.svg", null, "lib/content/art/ui/appicon.svg is missing; unpack the game again."),
                (
                    "rig/member/skeleton.rig",
                    Cut("rig/member/skeleton.rig", 500),
                    "lib/content/rig/member cannot be read"
                ),
                (
                    "sound/effects/Button_Normal.txt",
                    Encoding.UTF8.GetBytes(recipe + "\ntuba | C4\n"),
                    "Button_Normal.txt cannot be read (sound 'effects/Button_Normal', line"
                ),
            }
        )
        {
            var logged = File.Exists(Path.Combine(Folder, "game.log")) ? GameLog.Length : 0;
            var game = StartCopy(ContentWith(file, replacement), []);
            AssertRefused(game, reason, key: file.EndsWith(".csv", StringComparison.Ordinal) ? "Return" : "Escape");
            // The sentence once, after the fault that it names, and nothing of what stumbled over the fault afterwards.
            var errors = GameLog[logged..]
                .Split('\n')
                .Where(line => line.Contains(" Error ", StringComparison.Ordinal))
                .ToList();
            Assert.Equal(2, errors.Count);
            Assert.Contains(reason, errors[1]);
        }
        AssertRefused(StartCopy(null, []), "The game's content folder is missing");
    }

    // Under nohup the tests' own process ignores a hangup, and so do the games that it starts, as they should.
    static bool HangupIgnored
    {
        get
        {
            var line = File.ReadLines("/proc/self/status")
                .Single(entry => entry.StartsWith("SigIgn:", StringComparison.Ordinal));
            return (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 1) != 0;
        }
    }

    // The game waits behind its box until a key closes it; where there is no display, there is no box.
    void AssertRefused(Child game, string reason, string? key = "Escape")
    {
        if (key != null)
        {
            game.WaitUntil(ShowsBox);
            Assert.InRange(game.Age, TimeSpan.Zero, TimeSpan.FromSeconds(10));
            CloseBox(key);
        }
        Assert.Equal(1, game.WaitForExit());
        // Only the game's own line: the window library adds warnings of its own where XDG_RUNTIME_DIR is unset.
        Assert.Matches("[.?]$", Assert.Single(game.Errors, line => line.Contains(reason)));
    }
}
