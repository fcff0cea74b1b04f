using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vellmor.Desktop;

/// <summary>
/// The game's entry in the desktop's menu, written by the copy that is to be started from it. It names that copy by its
/// absolute path, since the desktop's PATH may lack the folder that a link to it is in.
/// </summary>
static class MenuEntry
{
    const string Name = "vellmor-gym";
    const int IconSide = 256;

    // Only an entry with this line is taken away again: any other of the same name is the player's own.
    const string Mark = "# Written by --add-to-menu, and taken away by --remove-from-menu.";

    // Each folder that was not there before the entry or its icon, to be taken away with them if nothing else is in it.
    const string Made = "# Made the folder ";

    // The characters that make a word of Exec need double quotes, and those that must be escaped within them.
    const string Reserved = " \t\n\"'\\><~|&;$*?#()`";
    const string EscapedInQuotes = "\"`$\\";

    static string DataHome =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    static string EntryPath => Path.Combine(DataHome, "applications", $"{Name}.desktop");

    static string IconPath =>
        Path.Combine(DataHome, "icons", "hicolor", $"{IconSide}x{IconSide}", "apps", $"{Name}.png");

    /// <summary>Writes the entry and its icon, and says where.</summary>
    public static string Add()
    {
        OnlyOnLinux();
        if (Resources.Missing is { } missing)
            throw new StartupException(missing);
        var command = Command();
        // A percent sign is written doubled in Exec, and GLib then finds no such program and drops the entry.
        if (command.FirstOrDefault(word => word.Contains('%')) is { } unreadable)
            throw new StartupException(
                $"A menu cannot start {unreadable}, whose path holds a %; move the game elsewhere."
            );
        var made = MadeBefore().Union(Missing(EntryPath)).Union(Missing(IconPath)).ToArray();
        Replace(IconPath, Icon());
        Replace(EntryPath, Encoding.UTF8.GetBytes(Text(command, IconPath, made)));
        return $"Wrote {EntryPath}, which starts {string.Join(' ', command)}, and its icon {IconPath}.";
    }

    /// <summary>Takes away what <see cref="Add"/> wrote, and nothing else.</summary>
    public static string Remove()
    {
        OnlyOnLinux();
        if (!File.Exists(EntryPath))
            return $"There is no {EntryPath} to remove.";
        if (!File.ReadLines(EntryPath).Contains(Mark))
            throw new StartupException($"{EntryPath} was not written by --add-to-menu, so it is left as it is.");
        var made = MadeBefore();
        File.Delete(EntryPath);
        File.Delete(IconPath);
        // The deepest first, so that a folder made inside another one that was made is empty by the time it comes.
        string[] emptied =
        [
            .. made.OrderByDescending(folder => folder.Length)
                .Where(folder => Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
                .Select(folder =>
                {
                    Directory.Delete(folder);
                    return folder;
                }),
        ];
        return $"Removed {EntryPath} and {IconPath}"
            + (emptied is [] ? "." : $", and the folders made for them: {string.Join(", ", emptied)}.");
    }

    // The folders that an entry of ours says it made; a new entry over it keeps them, since they are still its own.
    static string[] MadeBefore() =>
        File.Exists(EntryPath) && File.ReadLines(EntryPath).Contains(Mark)
            ?
            [
                .. File.ReadLines(EntryPath)
                    .Where(line => line.StartsWith(Made))
                    .Select(line => Unescaped(line[Made.Length..])),
            ]
            : [];

    // The folders of a path that are not there yet, from its own upwards.
    static IEnumerable<string> Missing(string path)
    {
        for (
            var folder = Path.GetDirectoryName(path);
            folder != null && !Directory.Exists(folder);
            folder = Path.GetDirectoryName(folder)
        )
            yield return folder;
    }

    /// <summary>The entry's text, with the words of the command quoted as the menu reads them.</summary>
    static string Text(IEnumerable<string> command, string icon, string[] made) =>
        $"""
            [Desktop Entry]
            {Mark}
            Type=Application
            Name={GameApp.Title}
            Comment=An idle gym-management game
            TryExec={Escaped(command.First())}
            Exec={string.Join(' ', command.Select(Quoted))}
            Icon={Escaped(icon)}
            Terminal=false
            Categories=Game;Simulation;

            """.ReplaceLineEndings("\n") + string.Concat(made.Select(folder => $"{Made}{Escaped(folder)}\n"));

    static void OnlyOnLinux()
    {
        if (!OperatingSystem.IsLinux())
            throw new StartupException("--add-to-menu and --remove-from-menu are for Linux, whose menus are files.");
    }

    // The start script names itself, perhaps through a link, which the entry does without; with no script, the program
    // is what runs, through the dotnet host if it ran so.
    static string[] Command()
    {
        if (Environment.GetEnvironmentVariable("VELLMOR_COMMAND") is { } script && File.Exists(script))
            return
            [
                new FileInfo(script).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? Path.GetFullPath(script),
            ];
        var program = Environment.ProcessPath ?? throw new StartupException("The program cannot find its own file.");
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [program, Assembly.GetEntryAssembly()!.Location]
            : [program];
    }

    static byte[] Icon()
    {
        using var image = Sprite.Get("ui/appicon").DrawnAt(IconSide, IconSide);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // A link left from linking the packed files by hand is replaced, not written through into the copy.
    static void Replace(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        File.WriteAllBytes(path, contents);
    }

    static string Quoted(string word) =>
        Escaped(
            word.IndexOfAny(Reserved.ToCharArray()) < 0
                ? word
                : $"\"{string.Concat(word.Select(c => EscapedInQuotes.Contains(c) ? $"\\{c}" : $"{c}"))}\""
        );

    // The escapes of every string value, which the menu undoes before it splits Exec into words.
    static string Escaped(string value) =>
        value.Replace("\\", @"\\").Replace("\n", @"\n").Replace("\t", @"\t").Replace("\r", @"\r");

    static string Unescaped(string value) => Regex.Replace(value, @"\\[\\ntr]", escape => escape.Value[1] switch
            {
                'n' => "\n",
                't' => "\t",
                'r' => "\r",
                _ => "\\",
            });
}
