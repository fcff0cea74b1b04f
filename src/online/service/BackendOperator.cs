namespace Vellmor.Online;

/// <summary>
/// What the backend's operator may do. It works on the database file, also while that is being served, and never over
/// the network. A wrong argument throws an <see cref="ArgumentException"/> worded for the operator.
/// </summary>
public sealed class BackendOperator(string dataFolder, Func<DateTime> utcNow) : IDisposable
{
    static readonly string[] ItemCodes = ["MONEY_CASH", "MONEY_SWEAT", "MONEY_GOLD", "MONEY_GOLDBAR"];
    static readonly TimeSpan LongestLife = TimeSpan.FromDays(3650);

    readonly Database _database = new(dataFolder, utcNow);

    public void SetPublicEntry(string key, string value)
    {
        if (!Storage.Fits(value))
            throw new ArgumentException($"An entry holds at most {Storage.MaxValueBytes} bytes.");
        // Every game would otherwise find it unreadable, or some could not show it.
        if (Storage.Refused(key, value) is { } problem)
            throw new ArgumentException($"{key} is left as it was: {problem}");
        _database.Transact(() => new Storage(_database).SetPublic(key, value));
    }

    public void SendPost(string uuid, string itemCode, double count, string message, TimeSpan life)
    {
        if (!ItemCodes.Contains(itemCode))
            throw new ArgumentException($"The item must be one of {string.Join(", ", ItemCodes)}.");
        // A post is claimed into the balance, which holds no more than this.
        if (Amounts.Refusal("The count", count) is { } refusal)
            throw new ArgumentException(refusal);
        if (count == 0)
            throw new ArgumentException("The count must be above 0.");
        if (life <= TimeSpan.Zero || life > LongestLife)
            throw new ArgumentException($"An item must last for some time, and at most {LongestLife.Days} days.");
        _database.Transact(() => new PostOffice(_database).Send(Find(uuid), message, itemCode, count, life));
    }

    /// <summary>Sets the language of the account's post, as the game does at each sign-in; it mends one that does not read.</summary>
    public void SetLanguage(string uuid, string language)
    {
        if (!Accounts.TryReadLanguage(language, out var known))
            throw new ArgumentException(
                $"'{language}' is not a language of the backend: it must be one of {string.Join(", ", Enum.GetNames<BackendLanguage>())}."
            );
        _database.Transact(() => new Accounts(_database).SetLanguage(Find(uuid), known));
    }

    public void SetBlocked(string uuid, bool blocked) =>
        _database.Transact(() => new Accounts(_database).SetBlocked(Find(uuid), blocked));

    public void Dispose() => _database.Dispose();

    Account Find(string uuid) =>
        new Accounts(_database).Find(uuid) ?? throw new ArgumentException($"There is no account {uuid}.");
}
