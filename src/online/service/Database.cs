using System.Data;
using Microsoft.Data.Sqlite;

namespace Vellmor.Online;

/// <summary>The backend's SQLite file. Statements name their arguments $1, $2 and so on.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    static readonly string[] Endings = ["", "-wal", "-shm", "-journal"];

    const string Schema = """
        CREATE TABLE accounts(
            uuid TEXT PRIMARY KEY,
            open_id TEXT NOT NULL,
            type TEXT NOT NULL,
            login_hash TEXT NOT NULL,
            nickname TEXT NOT NULL DEFAULT '' COLLATE NOCASE,
            language TEXT NOT NULL DEFAULT 'English',
            blocked INTEGER NOT NULL DEFAULT 0,
            welcomed INTEGER NOT NULL DEFAULT 0,
            device_hash TEXT,
            heard_at INTEGER,
            UNIQUE(type, login_hash));
        CREATE INDEX accounts_by_nickname ON accounts(nickname);
        CREATE TABLE sessions(
            token_hash TEXT PRIMARY KEY,
            account TEXT NOT NULL REFERENCES accounts,
            device_hash TEXT NOT NULL,
            UNIQUE(account, device_hash));
        CREATE TABLE private_entries(
            account TEXT NOT NULL REFERENCES accounts,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY(account, key));
        CREATE TABLE public_entries(key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE post(
            uid TEXT PRIMARY KEY,
            account TEXT NOT NULL REFERENCES accounts,
            message TEXT,
            item_code TEXT NOT NULL,
            item_count REAL NOT NULL,
            expires_at INTEGER NOT NULL);
        CREATE INDEX post_by_account ON post(account);
        PRAGMA user_version = 1;
        """;

    SqliteConnection _connection;
    readonly Func<DateTime> _utcNow;
    readonly Lock _gate = new();

    /// <exception cref="DamagedBackendException">The file fails its check, or is not a backend's, and is left as it is.</exception>
    /// <exception cref="IOException">Something else stands where the folder or the file should be, or it may not be written.</exception>
    public Database(string folder, Func<DateTime> utcNow)
    {
        _utcNow = utcNow;
        FilePath = Path.Combine(folder, FileName);
        if (File.Exists(folder))
            throw new IOException($"There is a file at {folder}, where the data folder should be.");
        if (Directory.Exists(FilePath))
            throw new IOException($"There is a folder at {FilePath}, where the backend's file should be.");
        Directory.CreateDirectory(folder);
        if (!File.Exists(FilePath))
            Create(FilePath);
        else if (new FileInfo(FilePath).Length == 0)
            throw new DamagedBackendException(FilePath, "The file is empty.", "is empty");
        CheckWritable(FilePath);

        _connection = Connect(FilePath, SqliteOpenMode.ReadWrite);
        try
        {
            _connection.Open();
            // Before anything writes to it: a damaged file must reach whoever mends it as it was found.
            if (Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"] and var problems)
                throw new DamagedBackendException(FilePath, string.Join(" ", problems.Take(3)));
            // Tables of its own that an operator adds do no harm.
            if (Shape.Of(this) is var shape && !shape.Holds(NewShape.Value))
                throw new DamagedBackendException(FilePath, $"It holds {shape}.", "does not hold the backend's tables");

            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            _connection.Dispose();
            throw new DamagedBackendException(FilePath, exception.Message);
        }
        catch (SqliteException exception)
        {
            _connection.Dispose();
            throw Unopened(FilePath, exception);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public string FilePath { get; }

    /// <summary>The time as it is stored: whole seconds since 1970.</summary>
    public long Now => (long)(_utcNow() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Runs the work alone, also among processes, and undoes it if it throws. All statements run inside this.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>Whether the statement changed any row.</summary>
    public bool Execute(string sql, params object?[] arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteNonQuery() > 0;
    }

    /// <summary>The first value of the first row; the type's default when there is none.</summary>
    public T? Scalar<T>(string sql, params object?[] arguments) =>
        Query(sql, row => row.GetFieldValue<T>(0), arguments).FirstOrDefault();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    /// <summary>
    /// Where the file has been taken from its folder while open, as a cleaner or a mistaken command does, makes it
    /// again from what the open file still holds, and says so: the deleted file takes every write and is gone once
    /// closed. From any thread, between requests.
    /// </summary>
    /// <exception cref="IOException">The file cannot be made again; the open one goes on meanwhile.</exception>
    public bool WriteAgainIfGone()
    {
        lock (_gate)
        {
            // A file made again whose connection failed to open is opened at the next try.
            if (File.Exists(FilePath) && _connection.State == ConnectionState.Open)
                return false;
            if (File.Exists(FilePath))
                return Reopen();
            // The folder went again after the open file was let go for its copy, and took the copy with it: nothing is
            // left to copy from, so the backend starts afresh, as the next cloud save puts back what it held.
            if (_connection.State != ConnectionState.Open)
            {
                Create(FilePath);
                return Reopen();
            }
            var draft = FilePath + ".new";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                foreach (var ending in Endings)
                    File.Delete(draft + ending);
                using (var copy = Connect(draft, SqliteOpenMode.ReadWriteCreate))
                {
                    copy.Open();
                    _connection.BackupDatabase(copy);
                }
                File.Move(draft, FilePath);
            }
            catch (Exception exception)
                when (exception is IOException or SqliteException or UnauthorizedAccessException)
            {
                // On a full disk half a copy holds the room that the next try needs; the open file still holds it all.
                foreach (var ending in Endings)
                    TryDelete(draft + ending);
                throw new IOException($"The backend's file {FilePath} cannot be made again ({exception.Message}).");
            }
            // The new file opens only once the old one is closed, as SQLite deletes a journal by the name they share.
            _connection.Dispose();
            foreach (var ending in Endings.Skip(1))
                File.Delete(FilePath + ending);
            return Reopen();
        }
    }

    bool Reopen()
    {
        _connection.Dispose();
        _connection = Connect(FilePath, SqliteOpenMode.ReadWrite);
        try
        {
            _connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return true;
        }
        catch (SqliteException exception)
        {
            throw Unopened(FilePath, exception);
        }
    }

    /// <summary>Whether SQLite found the file itself unreadable, as against busy, full or refused.</summary>
    public static bool IsDamage(SqliteException exception) =>
        exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>Moves the file and its journals to the first free "backend.db.damaged-N", and gives that name.</summary>
    public static string SetAside(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var aside = DamagedFile.AsidePath(path);
        // SQLite would replay a journal left behind into the new file.
        foreach (var ending in Endings.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, aside + ending, overwrite: true);
        return Path.GetFileName(aside);
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    // Made beside its place and moved in whole, so that a file in its place is always a backend's.
    static void Create(string path)
    {
        var draft = path + ".new";
        foreach (var ending in Endings)
            File.Delete(draft + ending);
        using (var database = new Database(Connect(draft, SqliteOpenMode.ReadWriteCreate), () => DateTime.UnixEpoch))
        {
            try
            {
                database._connection.Open();
                database.Execute("PRAGMA journal_mode = WAL");
                database.Transact(() =>
                {
                    database.Execute(Schema);
                    var storage = new Storage(database);
                    foreach (var (key, value) in Seed.PublicEntries)
                        storage.SetPublic(key, value);
                });
            }
            catch (SqliteException exception)
            {
                throw Unopened(path, exception);
            }
        }
        try
        {
            File.Move(draft, path);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another process made one meanwhile.
            File.Delete(draft);
        }
    }

    Database(SqliteConnection connection, Func<DateTime> utcNow) =>
        (_connection, _utcNow, FilePath) = (connection, utcNow, connection.DataSource);

    // SQLite's own words name no file.
    static IOException Unopened(string path, SqliteException exception) =>
        new($"The backend's file {path} could not be opened or made ({exception.Message}).", exception);

    static SqliteConnection Connect(string path, SqliteOpenMode mode) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = mode,
                Pooling = false,
                DefaultTimeout = 5,
            }.ConnectionString
        );

    // SQLite would open a file that it may not write read-only, and fail at the first request instead.
    static void CheckWritable(string path)
    {
        try
        {
            File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (UnauthorizedAccessException)
        {
            throw new IOException($"The backend's file {path} may not be written; let this user write to it.");
        }
    }

    static readonly Lazy<Shape> NewShape = new(() =>
    {
        using var database = new Database(Connect(":memory:", SqliteOpenMode.Memory), () => DateTime.UnixEpoch);
        database._connection.Open();
        database.Execute(Schema);
        return Shape.Of(database);
    });

    /// <summary>The tables with their columns, and the version of the schema.</summary>
    sealed record Shape(List<string> Tables, long Version)
    {
        public static Shape Of(Database database) =>
            new(
                database.Query(
                    """
                    SELECT m.name || '(' || group_concat(c.name, ', ' ORDER BY c.cid) || ')' FROM sqlite_schema m, pragma_table_info(m.name) c
                    WHERE m.type = 'table' AND m.name NOT LIKE 'sqlite%' GROUP BY m.name ORDER BY m.name
                    """,
                    row => row.GetString(0)
                ),
                database.Scalar<long>("PRAGMA user_version")
            );

        public bool Holds(Shape other) => Version == other.Version && other.Tables.All(Tables.Contains);

        public override string ToString() =>
            $"{string.Join("; ", Tables.DefaultIfEmpty("no tables"))}, at version {Version}";
    }

    SqliteCommand Command(string sql, object?[] arguments)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, argument) in arguments.Index())
            command.Parameters.AddWithValue($"${index + 1}", argument ?? DBNull.Value);
        return command;
    }
}
