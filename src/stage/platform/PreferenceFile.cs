using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stage;

/// <summary>The SQLite file behind <see cref="Preferences"/>, with the copy that stands in when it is damaged.</summary>
sealed class PreferenceFile : IDisposable
{
    const int SqliteError = 1;
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    static readonly string[] Endings = ["", "-wal", "-shm", "-journal"];

    readonly SqliteConnection connection;
    readonly string path;
    bool closed;
    sqlite3_stmt? insert;
    sqlite3_stmt? delete;

    PreferenceFile(string path, SqliteOpenMode mode)
    {
        this.path = path;
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new(address.ConnectionString);
        connection.Open();
    }

    /// <param name="lastCopy">What the copy kept at the last good start held, before this start's copy replaces it.</param>
    public static PreferenceFile Open(
        string folder,
        out Dictionary<string, object> values,
        out Dictionary<string, object> lastCopy
    )
    {
        var path = Path.Combine(folder, "preferences.db");
        var copy = path + ".bak";
        DataFolder.MustBeFile(path);
        try
        {
            Directory.CreateDirectory(folder);
            var sound = ReadIfSound(path);
            values = sound ?? Recover(path, copy);
            // A sound file may still hold a damaged entry, which this start's copy would take over.
            lastCopy = sound == null ? new(values) : ReadIfSound(copy) ?? [];
            var file = Prepared(path);
            file.KeepCopy(copy);
            return file;
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"[Preferences] {path} cannot be opened: {error.Message}");
            // A journal left write-protected by an earlier start keeps the game out as surely as the save itself.
            throw new StartupException(
                Endings.Select(ending => path + ending).FirstOrDefault(IsWriteProtected) is { } locked
                    ? $"The saved game cannot be opened, as {locked} is read-only; make it writable and start again."
                    : $"The saved game in {folder} cannot be written; is the disk full or read-only?",
                error
            );
        }
    }

    /// <summary>
    /// This file while it is still in its folder; otherwise a new one in its place that holds what this one held, as
    /// this still reads through its handle what was written after the name was taken away. After a failure, ask again.
    /// </summary>
    public PreferenceFile InPlace()
    {
        var fresh = path + ".new";
        if (!closed)
        {
            if (File.Exists(path))
                return this;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            try
            {
                foreach (var ending in Endings)
                    File.Delete(fresh + ending);
                using (var target = new PreferenceFile(fresh, SqliteOpenMode.ReadWriteCreate))
                    connection.BackupDatabase(target.connection);
            }
            catch (Exception error) when (IsStorageFailure(error))
            {
                // On a full disk half a copy holds the room that the next try needs; this file still holds it all.
                foreach (var ending in Endings)
                    TryDelete(fresh + ending);
                throw;
            }
            // Closed first: at its close SQLite deletes the journal by its name, which the new file's takes.
            Dispose();
            closed = true;
        }
        // Journals left by the name belong to the old file, and SQLite would read them into the new one.
        foreach (var ending in Endings.Skip(1))
            File.Delete(path + ending);
        if (File.Exists(fresh))
            File.Move(fresh, path, overwrite: true);
        var file = Prepared(path);
        Log.Warning($"[Preferences] {path} had been taken away; it is written again from the game in memory.");
        return file;
    }

    /// <summary>One transaction; a null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        // Commits come several times a second, so the statements are kept and the texts bound where they lie.
        insert ??= Prepare("INSERT OR REPLACE INTO preferences VALUES (?, ?)");
        delete ??= Prepare("DELETE FROM preferences WHERE key = ?");
        foreach (var (key, value) in changes)
            Run(value == null ? delete : insert, key, value);
        transaction.Commit();
    }

    public void Dispose()
    {
        insert?.Dispose();
        delete?.Dispose();
        connection.Dispose();
    }

    /// <summary>Null when the file is missing or damaged. Other failures, such as a locked file, are not damage.</summary>
    static Dictionary<string, object>? ReadIfSound(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = new PreferenceFile(path, SqliteOpenMode.ReadWrite);
            if (file.Execute("PRAGMA integrity_check") is not "ok")
                return null;
            using var command = file.connection.CreateCommand();
            command.CommandText = "SELECT key, value FROM preferences WHERE key NOT NULL AND value NOT NULL";
            using var rows = command.ExecuteReader();
            Dictionary<string, object> values = [];
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1);
            return values;
        }
        // A file cut down to nothing is a valid database to SQLite; it shows as a missing table.
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    static Dictionary<string, object> Recover(string path, string copy)
    {
        SetAside(path);
        if (ReadIfSound(copy) is not { } values)
        {
            SetAside(copy);
            return [];
        }
        File.Copy(copy, path + ".new", overwrite: true);
        File.Move(path + ".new", path);
        Log.Warning("[Preferences] Carrying on from the copy kept at the last good start.");
        return values;
    }

    static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        if (File.Exists(path))
            Log.Warning($"[Preferences] {Path.GetFileName(path)} is damaged; it is kept as {Path.GetFileName(aside)}.");
        // The journals go too: SQLite would replay them into whichever file next takes the name.
        foreach (var ending in Endings.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, aside + ending, overwrite: true);
    }

    static PreferenceFile Prepared(string path)
    {
        var file = new PreferenceFile(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            file.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            file.Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
            // SQLite opens a write-protected file without complaint; only a write finds out.
            file.Execute("PRAGMA user_version = 1");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    static bool IsWriteProtected(string file)
    {
        try
        {
            using var _ = new FileStream(
                file,
                FileMode.Open,
                FileAccess.ReadWrite,
                FileShare.ReadWrite | FileShare.Delete
            );
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public static bool IsStorageFailure(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    void KeepCopy(string copy)
    {
        var fresh = copy + ".new";
        try
        {
            File.Delete(fresh);
            using (var target = new PreferenceFile(fresh, SqliteOpenMode.ReadWriteCreate))
                connection.BackupDatabase(target.connection);
            File.Move(fresh, copy, overwrite: true);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"[Preferences] No copy was kept of this start: {error.Message}");
            // Half a copy is of no use, and on a full disk it holds the room that the save needs.
            TryDelete(fresh);
        }
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (IsStorageFailure(failure)) { }
    }

    sqlite3_stmt Prepare(string sql)
    {
        var result = raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement);
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
        return statement;
    }

    void Run(sqlite3_stmt statement, string key, object? value)
    {
        try
        {
            Check(raw.sqlite3_bind_text16(statement, 1, key));
            Check(
                value switch
                {
                    null => raw.SQLITE_OK,
                    PreferenceText text => raw.sqlite3_bind_text16(statement, 2, text.Span),
                    string text => raw.sqlite3_bind_text16(statement, 2, text),
                    long number => raw.sqlite3_bind_int64(statement, 2, number),
                    double number => raw.sqlite3_bind_double(statement, 2, number),
                    _ => throw new ArgumentException($"Preferences cannot hold a {value.GetType().Name}."),
                }
            );
            if (raw.sqlite3_step(statement) is not raw.SQLITE_DONE and var failure)
                Check(failure);
        }
        finally
        {
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
        }

        void Check(int result) => SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }

    object? Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
