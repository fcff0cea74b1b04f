using Microsoft.Data.Sqlite;

namespace Vellmor.Online.Tests;

/// <summary>Harms a backend's file as a failing disk or a stray write would.</summary>
static class Damage
{
    public const string Page = "a page of random bytes";
    public const string Zeroed = "zeroed";
    public const string Truncated = "truncated";

    public static string FileIn(string folder) => Path.Combine(folder, "backend.db");

    /// <summary>Gives what the file holds afterwards.</summary>
    public static byte[] Do(string folder, string kind)
    {
        var path = FileIn(folder);
        if (kind == Page)
            OverwriteRootOfPublicEntries(path);
        else
        {
            var bytes = File.ReadAllBytes(path);
            File.WriteAllBytes(path, kind == Zeroed ? new byte[bytes.Length] : bytes[..(bytes.Length / 2)]);
        }
        return File.ReadAllBytes(path);
    }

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
