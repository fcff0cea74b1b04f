using System.Diagnostics;
using SkiaSharp;

namespace Vellmor.Desktop.Tests;

public sealed class MenuEntryTests : DesktopTest
{
    // The copy lies in a folder whose name needs each of the menu's escapes, and is found with no ~/.local/bin on the PATH.
    [LinuxFact]
    public void TheEntryStartsThisCopyByItsPathAndOnlyItIsTakenAway()
    {
        var home = Directory.CreateDirectory(Path.Combine(Folder, "home")).FullName;
        var copy = Directory.CreateDirectory(Path.Combine(Folder, "My \"Games\" 'n' $HOME `x` \\")).FullName;
        var script = Path.Combine(copy, "vellmor-gym");
        var started = Path.Combine(home, "started");
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s|%s' \"$0\" \"$*\" > {started}\n");
        Assert.Equal(0, Run("chmod", ["+x", script]).Code);
        (string, string?)[] login = [("HOME", home), ("XDG_DATA_HOME", null), ("VELLMOR_COMMAND", script)];
        var entry = Path.Combine(home, ".local/share/applications/vellmor-gym.desktop");
        var icon = Path.Combine(home, ".local/share/icons/hicolor/256x256/apps/vellmor-gym.png");

        // The player's icon theme was there before; the rest of the folders are made for the entry, the second time too.
        var theme = Path.Combine(home, ".local/share/icons/hicolor/index.theme");
        Directory.CreateDirectory(Path.GetDirectoryName(theme)!);
        File.WriteAllText(theme, "");
        Assert.Equal(0, StartGame(["--add-to-menu"], login).WaitForExit());
        var add = StartGame(["--add-to-menu"], login);
        Assert.Equal(0, add.WaitForExit());
        Assert.StartsWith($"Wrote {entry}, which starts {script}", add.Output.Single());
        using (var picture = SKBitmap.Decode(icon))
            Assert.Equal((256, 256), (picture.Width, picture.Height));
        Assert.Equal((0, ""), Run("desktop-file-validate", [entry]));
        Assert.Equal(0, Run("gio", ["launch", entry], ("HOME", home), ("PATH", "/usr/bin:/bin")).Code);
        for (var clock = Stopwatch.StartNew(); !File.Exists(started) && clock.Elapsed.TotalSeconds < 30; )
            Thread.Sleep(100);
        Assert.Equal($"{script}|", File.ReadAllText(started));

        var mine = Path.Combine(home, ".local/share/applications/mine.desktop");
        File.WriteAllText(mine, "");
        var remove = StartGame(["--remove-from-menu"], login);
        Assert.Equal(0, remove.WaitForExit());
        Assert.False(File.Exists(entry) || File.Exists(icon));
        // Those that it made go with them, unless something else is in them now.
        Assert.Equal(
            [".local", "applications", "hicolor", "icons", "index.theme", "mine.desktop", "share"],
            Directory
                .EnumerateFileSystemEntries(Path.Combine(home, ".local"), "*", SearchOption.AllDirectories)
                .Prepend(Path.Combine(home, ".local"))
                .Select(Path.GetFileName)
                .Order()
        );

        File.WriteAllText(entry, "[Desktop Entry]\nType=Application\nName=Mine\nExec=mine\n");
        var foreign = StartGame(["--remove-from-menu"], login);
        Refused(foreign);
        Assert.Single(foreign.Errors, line =>
            line.EndsWith("was not written by --add-to-menu, so it is left as it is.")
        );
        Assert.True(File.Exists(entry));

        // The menus would read a percent sign as the start of a field code, however it were written.
        var odd = Directory.CreateDirectory(Path.Combine(Folder, "100% fit")).FullName;
        File.Copy(script, Path.Combine(odd, "vellmor-gym"));
        var refused = StartGame(
            ["--add-to-menu"],
            [.. login[..2], ("VELLMOR_COMMAND", Path.Combine(odd, "vellmor-gym"))]
        );
        Refused(refused);
        Assert.Single(refused.Errors, line => line.EndsWith("whose path holds a %; move the game elsewhere."));
    }

    // What stops the command is also shown in a box, which waits for a key.
    void Refused(Child command)
    {
        command.WaitUntil(ShowsBox);
        CloseBox("Return");
        Assert.Equal(1, command.WaitForExit());
    }

    static (int Code, string Printed) Run(string program, string[] arguments, params (string, string?)[] environment)
    {
        using var tool = new Child(program, arguments, environment);
        var code = tool.WaitForExit();
        return (code, string.Join('\n', tool.Output.Concat(tool.Errors)));
    }
}
