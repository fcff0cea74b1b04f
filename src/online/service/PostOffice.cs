/*
 * Keeps gifts as rows of the post table, each owned by one account and good until a stored second.
 * RunEvent puts in the welcome gift, List shows what has not expired, and Use takes an item by
 * deleting its row. No method opens a transaction, so the caller's Database.Transact must hold the
 * steps together.
 */
namespace Vellmor.Online;

/// <summary>Every account's post box.</summary>
sealed class PostOffice(Database database)
{
    /// <param name="message">Null stands for the welcome, which is worded in the reader's language when listed.</param>
    public void Send(Account account, string? message, string itemCode, double count, TimeSpan life) =>
        database.Execute(
            "INSERT INTO post VALUES($1, $2, $3, $4, $5, $6)",
            Guid.NewGuid().ToString(),
            account.Uuid,
            message,
            itemCode,
            count,
            database.Now + (long)life.TotalSeconds
        );

    /// <summary>Gives the welcome gift if it is still due, and clears out what has expired.</summary>
    public void RunEvent(Account account)
    {
        database.Execute("DELETE FROM post WHERE account = $1 AND expires_at <= $2", account.Uuid, database.Now);
        // The update matches only while the flag is unset, so a second call sends nothing. Flag
        // and gift must commit together, or a failure between them would lose the gift.
        if (database.Execute("UPDATE accounts SET welcomed = 1 WHERE uuid = $1 AND NOT welcomed", account.Uuid))
            Send(account, null, Seed.Welcome.ItemCode, Seed.Welcome.Count, TimeSpan.FromDays(Seed.Welcome.Days));
    }

    /// <summary>
    /// An item expiring at 1000 has 10 seconds left at 990 and is no longer listed at 1000.
    /// </summary>
    public List<PostItem> List(Account account) =>
        database.Query(
            """
            SELECT uid, message, item_code, item_count, expires_at - $2 FROM post
            WHERE account = $1 AND expires_at > $2 ORDER BY rowid
            """,
            row => new PostItem(
                Uid: row.GetString(0),
                Message: row[1] as string ?? Seed.Welcome.Messages[account.Language],
                ItemCode: row.GetString(2),
                Count: row.GetDouble(3),
                SecondsLeft: row.GetInt64(4)
            ),
            account.Uuid,
            database.Now
        );

    public void Use(Account account, string uid)
    {
        // The delete is both check and taking: a used, expired or foreign uid changes no row and
        // is refused.
        const string take = "DELETE FROM post WHERE account = $1 AND uid = $2 AND expires_at > $3";
        if (!database.Execute(take, account.Uuid, uid, database.Now))
            throw new Refusal(BackendError.NotFound);
    }
}

sealed record PostItem(string Uid, string Message, string ItemCode, double Count, long SecondsLeft);
