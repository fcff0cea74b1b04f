using System.Text;

namespace Vellmor.Online;

/// <summary>Texts by key: each account's own, and the public ones that the operator writes.</summary>
sealed class Storage(Database database)
{
    public const int MaxValueBytes = 1 << 20;
    const int MaxEntriesPerAccount = 16;

    public string? GetPublic(string key) =>
        database.Scalar<string>("SELECT value FROM public_entries WHERE key = $1", key);

    /// <summary>Drops the line feed that ends a file, which the game would read as one more, empty, line.</summary>
    public void SetPublic(string key, string value) =>
        database.Execute("REPLACE INTO public_entries VALUES($1, $2)", key, value.TrimEnd('\r', '\n'));

    public string? Get(Account account, string key) =>
        database.Scalar<string>("SELECT value FROM private_entries WHERE account = $1 AND key = $2", account.Uuid, key);

    public void Set(Account account, string key, string value)
    {
        var others = database.Scalar<long>(
            "SELECT count(*) FROM private_entries WHERE account = $1 AND key <> $2",
            account.Uuid,
            key
        );
        if (others >= MaxEntriesPerAccount || !Fits(value))
            throw new Refusal(BackendError.TooLarge);
        database.Execute("REPLACE INTO private_entries VALUES($1, $2, $3)", account.Uuid, key, value);
    }

    public static bool Fits(string value) => Encoding.UTF8.GetByteCount(value) <= MaxValueBytes;

    /// <summary>Why the operator may not write this public entry: the game could not read it, or not show it.</summary>
    public static string? Refused(string key, string value) =>
        Unreadable(key, value)
        ?? (key == RemoteConfiguration.StorageKey ? new RemoteConfiguration(value).Unshowable : null);

    /// <summary>Why the game could not read this public entry; null when it can.</summary>
    public static string? Unreadable(string key, string value)
    {
        if (key != RemoteConfiguration.StorageKey)
            return null;
        try
        {
            _ = new RemoteConfiguration(value);
            return null;
        }
        catch (FormatException error)
        {
            return error.Message;
        }
    }
}
