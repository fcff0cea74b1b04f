using Microsoft.Data.Sqlite;

namespace Vellmor.Online.Tests;

/// <summary>Harms a backend's file as a failing disk or a stray write would.</summary>
static class Damage
{
    public const string Page = "a page of random bytes";
    public const string Zeroed = "zeroed";
    public const string Truncated = "truncated";
    public const string Empty = "zero bytes";
    public const string Foreign = "another program's file";
    public const string TableDropped = "a table dropped";

    // SQLite finds nothing wrong with these, but the game could not play on them.
    public const string Misspelt = "inspectingMode:Galse";
    public const string Garbled = "a garbled configuration";
    public const string EntriesDeleted = "the public entries deleted";

    /// <summary>No harm at all: a table of the operator's own, and SQLite's statistics.</summary>
    public const string OperatorsTables = "the operator's own tables";

    static readonly Dictionary<string, string> Edits = new()
    {
        [TableDropped] = "DROP TABLE post",
        [Misspelt] = "UPDATE public_entries SET value = replace(value, 'False', 'Galse')",
        [Garbled] = "UPDATE public_entries SET value = 'minVersion_Andr&%d:1.0' WHERE key = 'CONFIGURATION'",
        [EntriesDeleted] = "DELETE FROM public_entries",
        [OperatorsTables] = "CREATE TABLE notes(text TEXT); ANALYZE",
    };

    public static string FileIn(string folder) => Path.Combine(folder, "backend.db");

    /// <summary>Gives what the file holds afterwards. Nothing may have it open.</summary>
    public static byte[] Do(string folder, string kind)
    {
        var path = FileIn(folder);
        switch (kind)
        {
            case Page:
                OverwriteRootOfPublicEntries(path);
                break;
            case Zeroed or Truncated:
                var bytes = File.ReadAllBytes(path);
                File.WriteAllBytes(path, kind == Zeroed ? new byte[bytes.Length] : bytes[..(bytes.Length / 2)]);
                break;
            case Empty:
                File.WriteAllBytes(path, []);
                break;
            case Foreign:
                File.Delete(path);
                Sql(path, "CREATE TABLE scores(name TEXT, points INTEGER)");
                break;
            default:
                foreach (var statement in Edits[kind].Split("; "))
                    Sql(path, statement);
                break;
        }
        return File.ReadAllBytes(path);
    }

    /// <summary>An edit of the operator's own, by hand, as SQLite lets one make it.</summary>
    public static void Edit(string folder, string sql) => Sql(FileIn(folder), sql);

    /// <summary>The same harm under a backend that has the file open, so that only its next read meets it.</summary>
    public static void UnderFoot(string folder)
    {
        var path = FileIn(folder);
        OverwriteRootOfPublicEntries(path);
        // A write from elsewhere tells the backend that the pages it holds in memory are stale.
        Sql(path, "PRAGMA user_version = 1");
    }

    static void OverwriteRootOfPublicEntries(string path)
    {
        // Everything goes into the file itself first, or the journal would still hold a good copy of the page.
        Sql(path, "PRAGMA wal_checkpoint(TRUNCATE)");
        var size = (int)Sql(path, "PRAGMA page_size");
        var root = (int)Sql(path, "SELECT rootpage FROM sqlite_master WHERE name = 'public_entries'");
        var page = new byte[size];
        new Random(19).NextBytes(page);
        using var file = File.OpenWrite(path);
        file.Position = (long)(root - 1) * size;
        file.Write(page);
    }

    static long Sql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return Convert.ToInt64(command.ExecuteScalar());
    }
}
