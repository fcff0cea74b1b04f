using System.Text;

namespace Vellmor.Online;

/// <summary>The backend as the game calls it. No call blocks; each reply comes once, on the main thread.</summary>
public sealed class BackendClient
{
    /// <summary>Well inside the minute of silence after which another device may take the account.</summary>
    public static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(10);

    /// <summary>How long a request of the start waits for its answer, so that a silent backend costs the start this once.</summary>
    public static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(4);

    readonly IBackendTransport _transport;
    readonly Courier _courier;
    readonly OnlineOptions _options;
    string? _accessToken;
    BackendLanguage? _language;
    bool _isDuplicate;
    bool _isPolling;
    DateTime _polledAt;
    bool _isStarting = true;

    internal BackendClient(IBackendTransport transport, Courier courier, OnlineOptions options) =>
        (_transport, _courier, _options) = (transport, courier, options);

    /// <summary>Whether the backend answered the latest request. A regular poll keeps this fresh.</summary>
    public Reachability Reachability { get; private set; }

    /// <summary>
    /// The backend refused the session that this client signed in with, as it does when it has forgotten the account:
    /// nothing but a new sign-in goes through until then. The regular poll finds it out.
    /// </summary>
    public bool IsSessionLost { get; private set; }

    /// <summary>Signs in, making the account if it is new. Gives "uuid", "openID", "nickname" and "access_token".</summary>
    public void LinkAccount(string loginToken, string accountType, Action<BackendReply> done) =>
        SignIn(new(BackendOperation.LinkAccount) { LoginToken = loginToken, AccountType = accountType }, done);

    /// <summary>Gives "uuid", "openID" and "nickname". A token works only on the device that it was given to.</summary>
    public void SignInWithToken(string accessToken, Action<BackendReply> done) =>
        SignIn(new(BackendOperation.SignInWithToken) { AccessToken = accessToken }, done);

    /// <summary>Ends the session, so that another device may sign in at once.</summary>
    public void SignOut(Action<BackendReply> done) => Send(new(BackendOperation.SignOut), reply =>
        {
            if (reply.Succeeded)
                (_accessToken, _isDuplicate) = (null, false);
            done(reply);
        });

    /// <summary>Says at once, from the latest poll, whether another device has taken the account.</summary>
    public void CheckDuplicate(Action<bool> handler) => handler(_isDuplicate);

    /// <summary>Only the operator writes public entries, so a save that is not private is refused.</summary>
    public void SaveStorage(string key, string value, bool isPrivate, Action<BackendReply> done) =>
        Send(
            new(BackendOperation.SaveStorage)
            {
                Key = key,
                Value = value,
                Private = isPrivate,
            },
            done
        );

    /// <summary>Gives "value" and "nickname": the player's own entry, or else the public one of that key.</summary>
    public void LoadStorage(string key, Action<BackendReply> done) =>
        Send(new(BackendOperation.LoadStorage) { Key = key }, done);

    /// <summary>Gives "StorageValue". Needs no sign-in.</summary>
    public void LoadPublicStorage(string key, Action<BackendReply> done) =>
        Send(new(BackendOperation.LoadPublicStorage) { Key = key }, done);

    /// <summary>Has the backend put whatever is due into the post box.</summary>
    public void RunPostEvent(Action<BackendReply> done) => Send(new(BackendOperation.RunPostEvent), done);

    /// <summary>Gives the list "item", of "uid", "message", "item_code", "item_count" and "expire_sec".</summary>
    public void ListPost(Action<BackendReply> done) => Send(new(BackendOperation.ListPost), done);

    public void UsePost(string uid, Action<BackendReply> done) =>
        Send(new(BackendOperation.UsePost) { Uid = uid }, done);

    /// <summary>Gives "Count".</summary>
    public void CountPost(Action<BackendReply> done) => Send(new(BackendOperation.CountPost), done);

    public void PutNickname(string nickname, bool mustBeUnique, Action<BackendReply> done) =>
        Send(new(BackendOperation.PutNickname) { Nickname = nickname, Unique = mustBeUnique }, done);

    /// <summary>The language of the backend's own post. If it is set before the sign-in, it goes along with that.</summary>
    public void SetLanguage(BackendLanguage language)
    {
        _language = language;
        if (_accessToken != null)
            Send(new(BackendOperation.SetLanguage) { Language = language }, _ => { });
    }

    /// <summary>
    /// Ends the start, in which each request waits at most <see cref="StartTimeout"/> and, while the latest went
    /// unanswered, the rest are answered at once as unanswered. From now on each waits as long as the line needs.
    /// </summary>
    public void EndStart() => _isStarting = false;

    /// <summary>One poll keeps the account ours, finds a duplicate login and tells whether the backend is there.</summary>
    internal void PollIfDue()
    {
        var now = _options.UtcNow();
        if (_isPolling || (now - _polledAt).Duration() < PollInterval)
            return;
        (_isPolling, _polledAt) = (true, now);
        Send(new(_accessToken == null ? BackendOperation.Ping : BackendOperation.CheckDuplicate), reply =>
        {
            _isPolling = false;
            if (bool.TryParse(reply["duplicate"], out var isDuplicate))
                _isDuplicate = isDuplicate;
        });
    }

    void SignIn(BackendRequest request, Action<BackendReply> done) =>
        Send(request with { Language = _language }, reply =>
        {
            if (reply.Succeeded)
                (_accessToken, _isDuplicate, IsSessionLost) = (
                    request.AccessToken ?? reply["access_token"],
                    false,
                    false
                );
            done(reply);
        });

    void Send(BackendRequest request, Action<BackendReply> done)
    {
        request = request with { AccessToken = request.AccessToken ?? _accessToken, Device = _options.InstallationId };
        if (ForcedError(request.Operation) is { } error)
            _courier.Post(() => Receive(BackendReply.Failure(error), "It was made to fail.", done));
        // Only a poll asks again, so that the game finds the backend when it is back.
        else if (_isStarting && Reachability == Reachability.NotReachable && !IsPoll(request.Operation))
            _courier.Post(() => Receive(BackendReply.Failure(BackendError.NoAnswer), null, done));
        else
        {
            var limit = _isStarting ? StartTimeout : Timeout.InfiniteTimeSpan;
            _courier.Run(
                cancel => Exchange(request, limit, cancel),
                result => Receive(result.Reply, result.Problem, Throwing(request.Operation, Done))
            );
        }

        // A refusal of a token that was given up meanwhile, or of a sign-in's own, loses no session.
        void Done(BackendReply reply)
        {
            if (
                reply.ErrorCode == BackendError.InvalidToken
                && request.Operation != BackendOperation.SignInWithToken
                && request.AccessToken != null
                && request.AccessToken == _accessToken
            )
                IsSessionLost = true;
            done(reply);
        }
    }

    Action<BackendReply> Throwing(BackendOperation operation, Action<BackendReply> done) =>
        _options.Faults.ThrowingReplies.Contains(operation)
            ? _ => throw new InvalidOperationException($"The reply to {operation} was made to throw.")
            : done;

    static bool IsPoll(BackendOperation operation) =>
        operation is BackendOperation.Ping or BackendOperation.CheckDuplicate;

    string? ForcedError(BackendOperation operation) =>
        _options.Faults.Has(Fault.Network) ? BackendError.NoAnswer
        : _options.Faults.Operations.Contains(operation) ? BackendError.ServiceFailure
        : null;

    (BackendReply Reply, string? Problem) Exchange(BackendRequest request, TimeSpan limit, CancellationToken cancel)
    {
        var json = Wire.Write(request);
        // A server hangs up on a request this large, which would look like a dead network.
        if (Encoding.UTF8.GetByteCount(json) > Wire.MaxMessageBytes)
            return (BackendReply.Failure(BackendError.TooLarge), null);
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(limit);
        try
        {
            return (BackendReply.Parse(_transport.Exchange(json, timeout.Token)), null);
        }
        catch (IOException) when (timeout.IsCancellationRequested && !cancel.IsCancellationRequested)
        {
            return (BackendReply.Failure(BackendError.NoAnswer), $"It did not answer within {limit.TotalSeconds:0} s.");
        }
        catch (IOException exception)
        {
            return (BackendReply.Failure(BackendError.NoAnswer), exception.Message);
        }
        // Whatever else goes wrong on the way, the request still gets its one reply, or whoever waits for it waits for ever.
        catch (Exception exception)
        {
            _options.LogError($"[BackendClient] {request.Operation} failed on the way: {exception}");
            return (BackendReply.Failure(BackendError.NoAnswer), exception.Message);
        }
    }

    void Receive(BackendReply reply, string? problem, Action<BackendReply> done)
    {
        var answered = reply.ErrorCode != BackendError.NoAnswer;
        if (!answered && Reachability != Reachability.NotReachable)
            _options.Log($"[BackendClient] The backend does not answer. {problem ?? "The reply was unreadable."}");
        Reachability = answered ? Reachability.Reachable : Reachability.NotReachable;
        done(reply);
    }
}

public enum Reachability
{
    /// <summary>The first poll is still out.</summary>
    Unknown,
    NotReachable,
    Reachable,
}
