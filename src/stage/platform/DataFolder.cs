using IOPath = System.IO.Path;

namespace Stage;

/// <summary>The one folder that a running game writes to, held against a second game for as long as it is open.</summary>
public static class DataFolder
{
    static string? path;
    static FileStream? hold;
    static LogFile? log;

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

    public static void Close()
    {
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
