/*
 * Builds the desktop project once per requested system and leaves one archive for each under
 * artifacts/publish. Run checks the names and writes the icons, then Make takes each system
 * through a fixed order: clear its folder, publish, check the native libraries, add the content,
 * finish the layout and pack. Layout alone decides where things lie, and Finish relies on the
 * folders that the earlier steps made. A failing step throws, which ends the whole run and leaves
 * the archives already made in place. Try later finds an archive through ArchiveOf and expects the
 * folder names used here.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Vellmor.Dev;

/// <summary>Makes a self-contained copy of the game for each system, packed as players download it.</summary>
static class Publish
{
    /// <summary>
    /// These are .NET runtime identifiers, handed to dotnet as they stand. Their beginnings win,
    /// osx and linux choose the layout and the kind of archive, so a new one must fit one of those
    /// branches.
    /// </summary>
    public static readonly string[] Systems = ["linux-x64", "linux-arm64", "win-x64", "osx-arm64", "osx-x64"];

    /// <summary>
    /// Names the archives, the top folder on Windows and Linux, and the executable on Windows and
    /// macOS. Try looks for the unpacked folder and the .exe by it too.
    /// </summary>
    public const string Program = "VellmorGym";

    public static string SourceRoot => Path.GetDirectoryName(Path.GetFullPath(Resources.Root))!;
    public static string Output => Path.Combine(SourceRoot, "artifacts", "publish");

    public static int Run(Arguments arguments)
    {
        var systems = arguments.Words();
        arguments.End();
        // Checked before anything is written, so one wrong name among several builds nothing.
        if (systems.FirstOrDefault(system => !Systems.Contains(system)) is { } unknown)
            throw new UsageException($"{unknown} is none of {string.Join(", ", Systems)}.");

        Directory.CreateDirectory(Output);
        var icons = AppIcon.Write(Path.Combine(Output, "icons"));
        // No names given means every system. The icons are made once, above, and shared by all of
        // them.
        foreach (var system in systems is [] ? Systems : systems)
        {
            var archive = Make(system, icons);
            // Megabytes are millions of bytes here: 52,340,000 bytes show as 52.3 MB.
            Console.WriteLine(
                $"{Path.GetRelativePath(SourceRoot, archive)}: {new FileInfo(archive).Length / 1e6:F1} MB"
            );
        }
        return 0;
    }

    /// <summary>The archive of that system, made earlier by this command.</summary>
    public static string ArchiveOf(string system) =>
        Path.Combine(
            Output,
            $"{Program}-{Device.AppVersion}-{system}{(system.StartsWith("win") ? ".zip" : ".tar.gz")}"
        );

    static string Make(string system, AppIcon icons)
    {
        var folder = Path.Combine(Output, system);
        // Leftovers would end up in the archive, and the copying and renaming below do not
        // overwrite, so they would fail on files from an earlier run.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        var (top, program, content) = Layout(system, folder);
        // The build folder lies beside the system's own folder, which keeps intermediate files out
        // of the archive. For Windows, the resource file is written while this list is put
        // together, and so exists before dotnet starts.
        string[] words =
        [
            "publish",
            Path.Combine(SourceRoot, "src", "desktop"),
            "--configuration",
            "Release",
            "--runtime",
            system,
            "--self-contained",
            "--output",
            program,
            "--artifacts-path",
            Path.Combine(Output, "build"),
            "--verbosity",
            "quiet",
            // Compiled beforehand, so that neither the start nor a screen's first opening waits for the JIT.
            "-p:PublishReadyToRun=true",
            "-p:DebugType=none",
            "-p:DebugSymbols=false",
            .. system.StartsWith("win")
                ?
                [
                    $"-p:Win32Resource={WindowsResources.Write(icons.Windows, Path.Combine(Output, "icons", "VellmorGym.res"))}",
                ]
                : Array.Empty<string>(),
        ];
        Shell.Run("dotnet", words);
        // The native packages bring their own symbols, which are most of a Windows copy.
        foreach (var symbols in Directory.EnumerateFiles(program, "*.pdb", SearchOption.AllDirectories))
            File.Delete(symbols);
        // Looks only at the program folder itself, where publishing puts the native libraries, and
        // throws before an unusable copy is packed.
        NativeLibraries.Check(program, system);
        // Must come before Finish: on macOS this copy is what creates Contents/Resources, into
        // which Finish puts the icon.
        Shell.CopyFolder(Path.Combine(SourceRoot, "content"), content);
        Finish(system, top, program, icons);

        var archive = ArchiveOf(system);
        // Creating a zip fails if the file exists, while deleting a missing file does nothing.
        File.Delete(archive);
        if (system.StartsWith("win"))
            ZipFile.CreateFromDirectory(top, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        else
            Shell.Run("tar", ["-czf", archive, "-C", folder, Path.GetFileName(top)]);
        return archive;
    }

    /// <summary>The archive's top folder, where the program goes and where its content goes.</summary>
    static (string Top, string Program, string Content) Layout(string system, string folder)
    {
        // The middle folder is the bundle's Contents, so its parent, the .app folder, is the top
        // that gets packed.
        if (system.StartsWith("osx"))
        {
            var bundle = Path.Combine(folder, $"{GameApp.Title}.app", "Contents");
            return (
                Path.GetDirectoryName(bundle)!,
                Path.Combine(bundle, "MacOS"),
                Path.Combine(bundle, "Resources", "content")
            );
        }
        // For linux-x64 the program goes to linux-x64/VellmorGym/lib and its content to
        // lib/content, leaving the top to the start script. On Windows the program lies in the top
        // folder itself.
        var top = Path.Combine(folder, Program);
        var program = system.StartsWith("linux") ? Path.Combine(top, "lib") : top;
        return (top, program, Path.Combine(program, "content"));
    }

    /// <summary>
    /// Gives players something to start. On Linux the host keeps its name inside lib, since both
    /// the start script and Try's qemu command call it there.
    /// </summary>
    static void Finish(string system, string top, string program, AppIcon icons)
    {
        var host = Path.Combine(program, "Vellmor.Desktop");
        if (system.StartsWith("win"))
            File.Move(host + ".exe", Path.Combine(program, Program + ".exe"));
        else if (system.StartsWith("osx"))
        {
            // This name and the icon's must match CFBundleExecutable and CFBundleIconFile in
            // InfoList, or macOS finds neither.
            File.Move(host, Path.Combine(program, Program));
            File.Copy(icons.Mac, Path.Combine(top, "Contents", "Resources", $"{Program}.icns"));
            File.WriteAllText(Path.Combine(top, "Contents", "Info.plist"), InfoList);
        }
        else
        {
            // The raw string takes its line endings from the source file; with a carriage return
            // after /bin/sh the system would look for an interpreter of that name.
            File.WriteAllText(Path.Combine(top, "vellmor-gym"), StartScript.ReplaceLineEndings("\n"));
            // A newly written text file is not executable; tar stores the mode, so the script can
            // be started once unpacked.
            Shell.Run("chmod", ["+x", Path.Combine(top, "vellmor-gym")]);
        }
    }

    // Found through its own link, so that it may be started from anywhere, and from a link in ~/.local/bin. It names
    // itself to the program, for the help and for the menu entry that --add-to-menu writes.
    const string StartScript = """
        #!/bin/sh
        # Starts Vellmor! Gym; ./vellmor-gym --help lists the options, and ./vellmor-gym --add-to-menu puts it in the menu.
        here=$(dirname "$(readlink -f "$0")")
        VELLMOR_COMMAND=$0 exec "$here/lib/Vellmor.Desktop" "$@"

        """;

    static string InfoList =>
        $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleName</key><string>{GameApp.Title}</string>
              <key>CFBundleDisplayName</key><string>{GameApp.Title}</string>
              <key>CFBundleIdentifier</key><string>com.vellmor.gym</string>
              <key>CFBundleExecutable</key><string>{Program}</string>
              <key>CFBundleIconFile</key><string>{Program}.icns</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>{Device.AppVersion}</string>
              <key>CFBundleVersion</key><string>{Device.AppVersion}</string>
              <key>LSMinimumSystemVersion</key><string>12.0</string>
              <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>

            """;
}
