using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using static Vellmor.Online.BackendOperation;

namespace Vellmor.Online;

/// <summary>The backend itself, the same inside the game and on a server. Any thread may call it.</summary>
public sealed class BackendService : IDisposable
{
    const int MaxNameLength = 256;
    const int MaxNicknameLength = 32;

    readonly Database _database;
    readonly Accounts _accounts;
    readonly Storage _storage;
    readonly PostOffice _post;
    readonly Action<string> _log;
    readonly Action<string> _logError;
    readonly AccountQuota? _newAccounts;

    /// <param name="newAccounts">Without one, as inside the game, a client may open any number of accounts.</param>
    /// <exception cref="DamagedBackendException">The file fails its check when opened, or is not a backend's.</exception>
    /// <exception cref="IOException">The file cannot be opened or made.</exception>
    public BackendService(
        string dataFolder,
        Func<DateTime> utcNow,
        Action<string> log,
        Action<string> logError,
        AccountLimit? newAccounts = null
    )
    {
        _database = new(dataFolder, utcNow);
        (_accounts, _storage, _post) = (new(_database), new(_database), new(_database));
        (_log, _logError) = (log, logError);
        _newAccounts = newAccounts is null ? null : new(newAccounts, utcNow);
    }

    /// <summary>The reply to a request of over <see cref="Wire.MaxMessageBytes"/>, which nobody should read in.</summary>
    public static string TooLargeReply { get; } = BackendReply.Failure(BackendError.TooLarge).Json;

    /// <summary>The reply that goes with a <see cref="DamagedBackendException"/>, for a server to send.</summary>
    public static string UnavailableReply { get; } = BackendReply.Failure(BackendError.ServiceFailure).Json;

    /// <summary>The reply to a request that met a fault that nothing foresaw.</summary>
    public static string ServerFaultReply { get; } = BackendReply.Failure(BackendError.ServerFault).Json;

    /// <summary>Answers one request, JSON to JSON, in one transaction. A bad request gets an error reply.</summary>
    /// <param name="client">The address that the request came from, which the limit on new accounts counts by.</param>
    /// <exception cref="DamagedBackendException">The request met a damaged page: the service is unavailable.</exception>
    public string Handle(string json, IPAddress? client = null)
    {
        if (Wire.TryRead<BackendRequest>(json) is not { } request)
            return BackendReply.Failure(BackendError.BadRequest).Json;
        try
        {
            return BackendReply.Success(_database.Transact(() => Answer(request, client))).Json;
        }
        catch (Refusal refusal)
        {
            return BackendReply.Failure(refusal.ErrorCode).Json;
        }
        catch (SqliteException exception) when (Database.IsDamage(exception))
        {
            _logError(
                $"[BackendService] {request.Operation} met a damaged page of {Database.FileName}. {exception.Message}"
            );
            throw new DamagedBackendException(_database.FilePath, exception.Message);
        }
        catch (SqliteException exception)
        {
            _log($"[BackendService] {request.Operation} failed. {exception.Message}");
            return BackendReply.Failure(BackendError.ServiceFailure).Json;
        }
        catch (Exception exception)
        {
            // Whatever it was, the game gets a reply that it can tell the player, and the log says which request.
            _logError($"[BackendService] {request.Operation} met a fault that nothing foresaw. {exception}");
            return ServerFaultReply;
        }
    }

    /// <summary>The first stored value that the game could not read, said for the log; null when all read.</summary>
    public string? FindUnreadableValue() =>
        _database.Transact(() =>
        {
            foreach (var key in Seed.PublicKeys)
                if (_storage.GetPublic(key) is not { } value)
                    return $"There is no {key} entry.";
                else if (Storage.Unreadable(key, value) is { } problem)
                    return $"The {key} entry does not read: {problem}";
            return null;
        });

    /// <inheritdoc cref="Database.WriteAgainIfGone"/>
    public bool WriteAgainIfGone() => _database.WriteAgainIfGone();

    /// <summary>
    /// A sentence for each account whose stored language does not read. Each still plays, in the default language,
    /// so this is no fault of the file: only of those accounts, which the operator may mend.
    /// </summary>
    public List<string> FindAccountsToMend() =>
        _database.Transact(() =>
            _accounts.FindUnknownLanguages().ConvertAll(account => UnknownLanguage(account.Uuid, account.Language))
        );

    public void Dispose() => _database.Dispose();

    JsonObject Answer(BackendRequest request, IPAddress? client) =>
        request.Operation switch
        {
            Ping => [],
            LoadPublicStorage => new() { ["StorageValue"] = Found(_storage.GetPublic(Name(request.Key))) },
            LinkAccount => Link(request, DeviceHash(request), client),
            _ => AnswerInSession(request, DeviceHash(request)),
        };

    JsonObject Link(BackendRequest request, string device, IPAddress? client)
    {
        var (type, login) = (Name(request.AccountType), Name(request.LoginToken));
        // Only a new account counts: a player's own, once made, signs in however often.
        var account = _accounts.Find(type, login)
            ?? (
                MayOpenAccount(client)
                    ? _accounts.Create(type, login)
                    : throw new Refusal(BackendError.TooManyNewAccounts)
            );
        Meet(account);
        var values = SignIn(account, device, request.Language);
        values["access_token"] = _accounts.OpenSession(account, device);
        return values;
    }

    /// <summary>Says in the log what of the account's own does not read, and is taken for something else.</summary>
    void Meet(Account account)
    {
        if (account.UnknownLanguage is { } language)
            _logError($"[BackendService] {UnknownLanguage(account.Uuid, language)}");
    }

    static string UnknownLanguage(string uuid, string language) =>
        $"Account {uuid} has the language '{language}', which the backend does not know: it is read as {Accounts.DefaultLanguage} until a sign-in of the game stores the game's own, or `language {uuid} {Accounts.DefaultLanguage}` sets it.";

    bool MayOpenAccount(IPAddress? client) => client is null || _newAccounts is null || _newAccounts.TryTake(client);

    JsonObject SignIn(Account account, string device, BackendLanguage? language)
    {
        _accounts.Claim(account, device);
        _accounts.SetLanguage(account, Known(language ?? account.Language));
        return new()
        {
            ["uuid"] = account.Uuid,
            ["openID"] = account.OpenId,
            ["nickname"] = account.Nickname,
        };
    }

    JsonObject AnswerInSession(BackendRequest request, string device)
    {
        var account = _accounts.FindBySession(request.AccessToken ?? "", device)
            ?? throw new Refusal(BackendError.InvalidToken);
        Meet(account);
        var isDisplaced = account.DeviceHash != device;
        switch (request.Operation)
        {
            case SignInWithToken:
                return SignIn(account, device, request.Language);
            case SignOut:
                _accounts.CloseSession(account, device);
                return [];
            case CheckDuplicate when isDisplaced:
                return new() { ["duplicate"] = true };
        }
        if (isDisplaced)
            throw new Refusal(BackendError.DuplicateLogin);
        _accounts.Claim(account, device);
        return AnswerPlayer(request, account);
    }

    JsonObject AnswerPlayer(BackendRequest request, Account account)
    {
        switch (request.Operation)
        {
            case CheckDuplicate:
                return new() { ["duplicate"] = false };
            case LoadStorage:
                var key = Name(request.Key);
                var value = Found(_storage.Get(account, key) ?? _storage.GetPublic(key));
                return new() { ["value"] = value, ["nickname"] = account.Nickname };
            case ListPost:
                return new() { ["item"] = new JsonArray([.. _post.List(account).Select(Describe)]) };
            case CountPost:
                return new() { ["Count"] = _post.List(account).Count };
            case SaveStorage when request is { Private: true, Value: { } text }:
                _storage.Set(account, Name(request.Key), text);
                return [];
            case RunPostEvent:
                _post.RunEvent(account);
                return [];
            case UsePost:
                _post.Use(account, Name(request.Uid));
                return [];
            case PutNickname:
                _accounts.SetNickname(account, Name(request.Nickname, MaxNicknameLength), request.Unique ?? true);
                return [];
            case SetLanguage when request.Language is { } language:
                _accounts.SetLanguage(account, Known(language));
                return [];
            default:
                throw new Refusal(BackendError.BadRequest);
        }
    }

    static JsonObject Describe(PostItem item) =>
        new()
        {
            ["uid"] = item.Uid,
            ["message"] = item.Message,
            ["item_code"] = item.ItemCode,
            ["item_count"] = item.Count,
            ["expire_sec"] = item.SecondsLeft,
        };

    static string DeviceHash(BackendRequest request) => Secrets.Hash(Name(request.Device));

    static string Name(string? text, int maxLength = MaxNameLength) =>
        string.IsNullOrWhiteSpace(text) || text.Length > maxLength || text.Any(char.IsControl)
            ? throw new Refusal(BackendError.BadRequest)
            : text;

    // The JSON reader takes "Korean, Japanese" for a combination of flags.
    static BackendLanguage Known(BackendLanguage language) =>
        Enum.IsDefined(language) ? language : throw new Refusal(BackendError.BadRequest);

    static string Found(string? value) => value ?? throw new Refusal(BackendError.NotFound);
}
