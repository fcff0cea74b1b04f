using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vellmor.Online;

/// <summary>Accounts, their sessions, and the rule that one device at a time plays each.</summary>
sealed class Accounts(Database database)
{
    /// <summary>What an account's language that does not read is taken for, until the game or the operator sets it.</summary>
    public const BackendLanguage DefaultLanguage = BackendLanguage.English;

    /// <summary>For how long after it was last heard from a device keeps the account to itself.</summary>
    const int HoldSeconds = 60;

    public Account? Find(string type, string loginToken) =>
        Find(
            database.Scalar<string>(
                "SELECT uuid FROM accounts WHERE type = $1 AND login_hash = $2",
                type,
                Secrets.Hash(loginToken)
            )
        );

    /// <summary>Makes the account, unless another process has just made it.</summary>
    public Account Create(string type, string loginToken)
    {
        database.Execute(
            "INSERT OR IGNORE INTO accounts(uuid, open_id, type, login_hash) VALUES($1, $2, $3, $4)",
            Guid.NewGuid().ToString(),
            Guid.NewGuid().ToString("N"),
            type,
            Secrets.Hash(loginToken)
        );
        return Find(type, loginToken)!;
    }

    public Account? FindBySession(string token, string deviceHash) =>
        Find(
            database.Scalar<string>(
                "SELECT account FROM sessions WHERE token_hash = $1 AND device_hash = $2",
                Secrets.Hash(token),
                deviceHash
            )
        );

    public Account? Find(string? uuid) =>
        database
            .Query(
                "SELECT uuid, open_id, nickname, language, blocked, device_hash, heard_at FROM accounts WHERE uuid = $1",
                Read,
                uuid
            )
            .SingleOrDefault();

    static Account Read(SqliteDataReader row)
    {
        // An operator's edit may have left any value in it, a number or nothing among them.
        var stored = Convert.ToString(row[3], CultureInfo.InvariantCulture) ?? "";
        var isKnown = TryReadLanguage(stored, out var language);
        return new(
            Uuid: row.GetString(0),
            OpenId: row.GetString(1),
            Nickname: row.GetString(2),
            Language: isKnown ? language : DefaultLanguage,
            UnknownLanguage: isKnown ? null : stored,
            IsBlocked: row.GetBoolean(4),
            DeviceHash: row[5] as string,
            HeardAt: row[6] as long?
        );
    }

    /// <summary>Makes or keeps the device the one that plays the account.</summary>
    public void Claim(Account account, string deviceHash)
    {
        if (account.IsBlocked)
            throw new Refusal(BackendError.AccountBlocked);
        // A device heard in the future was heard before the clock was set back, and would hold the account for days.
        if (account.DeviceHash != deviceHash && database.Now - account.HeardAt is >= 0 and < HoldSeconds)
            throw new Refusal(BackendError.DuplicateLogin);
        database.Execute(
            "UPDATE accounts SET device_hash = $2, heard_at = $3 WHERE uuid = $1",
            account.Uuid,
            deviceHash,
            database.Now
        );
    }

    /// <summary>A new access token, in place of any that the device had.</summary>
    public string OpenSession(Account account, string deviceHash)
    {
        var token = Secrets.Create();
        database.Execute("REPLACE INTO sessions VALUES($1, $2, $3)", Secrets.Hash(token), account.Uuid, deviceHash);
        return token;
    }

    public void CloseSession(Account account, string deviceHash)
    {
        database.Execute("DELETE FROM sessions WHERE account = $1 AND device_hash = $2", account.Uuid, deviceHash);
        // The device stays on record: one that it displaced still has an old game, and must not upload it.
        database.Execute(
            "UPDATE accounts SET heard_at = NULL WHERE uuid = $1 AND device_hash = $2",
            account.Uuid,
            deviceHash
        );
    }

    public void SetNickname(Account account, string nickname, bool mustBeUnique)
    {
        const string holders = "SELECT count(*) FROM accounts WHERE nickname = $2 AND uuid <> $1";
        if (mustBeUnique && database.Scalar<long>(holders, account.Uuid, nickname) > 0)
            throw new Refusal(BackendError.NicknameTaken);
        database.Execute("UPDATE accounts SET nickname = $2 WHERE uuid = $1", account.Uuid, nickname);
    }

    public void SetLanguage(Account account, BackendLanguage language) =>
        database.Execute("UPDATE accounts SET language = $2 WHERE uuid = $1", account.Uuid, language.ToString());

    /// <summary>The accounts whose stored language is none of <see cref="BackendLanguage"/>, by id, with that value.</summary>
    public List<(string Uuid, string Language)> FindUnknownLanguages() =>
        database.Query(
            "SELECT uuid, language FROM accounts WHERE language NOT IN ($1, $2, $3) ORDER BY rowid",
            row => (row.GetString(0), row.GetString(1)),
            [.. Enum.GetNames<BackendLanguage>()]
        );

    /// <summary>Only a language's own name: the reader would also take "7", or "Korean, Japanese" as flags.</summary>
    public static bool TryReadLanguage(string text, out BackendLanguage language) =>
        Enum.TryParse(text, out language) && Enum.GetNames<BackendLanguage>().Contains(text);

    public void SetBlocked(Account account, bool blocked) =>
        database.Execute("UPDATE accounts SET blocked = $2 WHERE uuid = $1", account.Uuid, blocked);
}

/// <param name="Language">The stored one, or <see cref="Accounts.DefaultLanguage"/> when that does not read.</param>
/// <param name="UnknownLanguage">The stored language as it stands when it does not read; else null.</param>
/// <param name="DeviceHash">The device that signed in last.</param>
/// <param name="HeardAt">When that device last made a request; null once it has signed out.</param>
sealed record Account(
    string Uuid,
    string OpenId,
    string Nickname,
    BackendLanguage Language,
    string? UnknownLanguage,
    bool IsBlocked,
    string? DeviceHash,
    long? HeardAt
);
