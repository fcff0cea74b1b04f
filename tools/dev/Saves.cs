using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Writes a data folder that holds one of the presets.</summary>
static class Saves
{
    public static int Run(Arguments arguments)
    {
        var name = arguments.Word("new, early, lessons, mid or full");
        if (!name.All(char.IsLetter) || !Enum.TryParse<Preset>(name, ignoreCase: true, out var preset))
            throw new UsageException($"'{name}' is none of new, early, lessons, mid and full.");
        var folder = Path.GetFullPath(arguments.Word("a folder to write to"));
        arguments.End();
        // A slip of the hand must not cost anyone a game that they have played.
        if (Path.Exists(folder) && (File.Exists(folder) || Directory.EnumerateFileSystemEntries(folder).Any()))
            throw new UsageException($"{folder} is in use. Name a new or empty folder.");

        var existed = Directory.Exists(folder);
        try
        {
            using var machine = new Machine(folder) { Now = DateTimeOffset.Now };
            machine.Write(preset);
            // Opened once more, as a start would, so that the copy kept for a damaged save holds this game.
            machine.Play(static _ => { });
        }
        catch (Exception error)
        {
            // What was there before was nothing at all, so all that is there now is ours to take away.
            if (!existed)
                Directory.Delete(folder, recursive: true);
            else
                foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
                    if (entry is DirectoryInfo inner)
                        inner.Delete(recursive: true);
                    else
                        entry.Delete();
            // The store logs a write that failed and tries it again later, which the machine takes for the game's error.
            if (error.Message.Contains("[Preferences] Saving failed", StringComparison.Ordinal))
                throw new StartupException(
                    $"The saved game in {folder} cannot be written; is the disk full or read-only?"
                );
            throw;
        }
        Console.WriteLine($"Written. Play it with: ./play --data-dir {folder}");
        return 0;
    }
}
