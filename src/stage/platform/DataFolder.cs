using IOPath = System.IO.Path;

namespace Stage;

/// <summary>The one folder that a running game writes to, held against a second game for as long as it is open.</summary>
public static class DataFolder
{
    static string? path;
    static FileStream? hold;
    static LogFile? log;

    /// <summary>Held while anything is written again, so that whoever asks next finds it all done and counted.</summary>
    internal static readonly Lock Gate = new();
    static readonly List<Func<bool>> menders = [];

    public static bool IsOpen => path != null;

    public static string Path => path ?? throw new InvalidOperationException("The host has not opened a data folder.");

    /// <summary>Random, and the same at every start on this folder.</summary>
    public static string InstallationId { get; private set; } = NewId();

    /// <summary>Where a program of that name keeps its data for this user.</summary>
    public static string DefaultPath(string name) =>
        IOPath.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            name
        );

    /// <summary>Creates the folder if need be, takes it, and starts writing the log to its game.log.</summary>
    /// <exception cref="StartupException">Another game has it, one of its files is a folder, or it is unwritable.</exception>
    public static void Open(string folder)
    {
        Close();
        try
        {
            if (FileOnTheWay(IOPath.GetFullPath(folder)) is { } file)
                throw new StartupException(
                    $"The data folder {folder} cannot be made, as {file} is a file; move the file away or name another folder."
                );
            folder = Directory.CreateDirectory(folder).FullName;
            Array.ForEach(["game.lock", "installation-id", "game.log"], name =>
                MustBeFile(IOPath.Combine(folder, name))
            );
            hold = Hold(folder);
            // The folder may be write-protected, or its disk full, even though the files in it open. The trial file has
            // a new name of its own at each start, so that no file of the player's is taken away in its place.
            var probe = IOPath.Combine(folder, $"write-check-{NewId()}.tmp");
            // A full disk still makes the file, only empty; unbuffered, the byte meets the disk before the file is closed.
            using (
                var trial = new FileStream(
                    probe,
                    FileMode.CreateNew,
                    FileAccess.Write,
                    FileShare.None,
                    0,
                    FileOptions.DeleteOnClose
                )
            )
                trial.WriteByte(0);
            InstallationId = ReadOrCreateId(IOPath.Combine(folder, "installation-id"));
            log = new(IOPath.Combine(folder, "game.log"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Close();
            throw new StartupException(
                $"The data folder {folder} cannot be written; is the disk full or read-only?",
                error
            );
        }
        Log.Written += log.Write;
        path = folder;
    }

    /// <summary>A folder where the game keeps a file would otherwise be reported as a disk that cannot be written.</summary>
    /// <exception cref="StartupException">There is a folder at the path.</exception>
    internal static void MustBeFile(string path)
    {
        if (Directory.Exists(path))
            throw new StartupException(
                $"{path} is a folder, where the game keeps a file of that name; move the folder away and start again."
            );
    }

    // The folder itself, or the nearest of its parents that is there, may be a file.
    static string? FileOnTheWay(string folder)
    {
        for (var place = folder; place != null; place = IOPath.GetDirectoryName(place))
            if (Directory.Exists(place))
                return null;
            else if (File.Exists(place))
                return place;
        return null;
    }

    /// <summary>
    /// Adds a file that its owner keeps in the folder: the mender writes it again from what the owner holds, where it has
    /// gone, and says whether it had. It is called from any thread, and throws where the file cannot be written.
    /// </summary>
    public static void Keep(Func<bool> mender)
    {
        lock (Gate)
            menders.Add(mender);
    }

    /// <summary>
    /// Makes the folder and its files again where they have been taken away while the game runs, as a cleaner or a
    /// mistaken command does: the game would otherwise write on into files that no longer have a name. Whether anything
    /// had gone; from any thread.
    /// </summary>
    /// <exception cref="IOException">Something could not be written again.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static bool Mend()
    {
        lock (Gate)
        {
            if (path == null)
                return false;
            // Only the folder and what the game keeps in it count: the lock and the log matter to no one but this run.
            var gone = !Directory.Exists(path);
            Directory.CreateDirectory(path);
            // The lock is a file like the others, and a second game could take the folder without it.
            if (!File.Exists(IOPath.Combine(path, "game.lock")))
            {
                hold?.Dispose();
                hold = Hold(path);
                // The player's own settings went with the folder, and the next start would go without them.
                Settings.WriteAgainIn(path);
            }
            var id = IOPath.Combine(path, "installation-id");
            if (!File.Exists(id))
            {
                File.WriteAllText(id, InstallationId + "\n");
                gone = true;
            }
            if (log?.StartAgainIfGone() == true)
                Log.Warning($"[DataFolder] {path} lost files while the game ran; they are written again.");
            foreach (var mender in menders)
                gone |= mender();
            return gone;
        }
    }

    public static void Close()
    {
        lock (Gate)
            menders.Clear();
        if (log != null)
            Log.Written -= log.Write;
        log?.Dispose();
        hold?.Dispose();
        (path, hold, log) = (null, null, null);
    }

    // The system drops this lock with the process, so a crash never leaves the folder taken.
    static FileStream Hold(string folder)
    {
        var file = IOPath.Combine(folder, "game.lock");
        try
        {
            return new(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new StartupException($"The game is already running on the data folder {folder}.", error);
        }
    }

    static string ReadOrCreateId(string file)
    {
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var stored))
            return stored.ToString("N");
        var id = NewId();
        File.WriteAllText(file, id + "\n");
        return id;
    }

    static string NewId() => Guid.NewGuid().ToString("N");
}
