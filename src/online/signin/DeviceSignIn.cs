using System.Security.Authentication;

namespace Vellmor.Online;

/// <summary>
/// Signs the player in with the <see cref="DeviceAccount"/>: authenticate, request an auth code, initialise, sign in
/// with the code. The tasks are complete when returned, so code that awaits them stays on the main thread.
/// </summary>
public sealed class DeviceSignIn
{
    readonly Courier _courier;
    readonly OnlineOptions _options;
    string? _authCode;
    AccountTrouble _trouble;

    internal DeviceSignIn(Courier courier, OnlineOptions options) => (_courier, _options) = (courier, options);

    public bool IsInitialized { get; private set; }
    public bool IsSignedIn { get; private set; }

    /// <summary>Empty until authenticated. Whoever knows it owns the backend account, so never log or show it.</summary>
    public string LocalUserId { get; private set; } = "";

    /// <summary>
    /// What went wrong with the device account in this run, until taken. The player is owed word of either: a new
    /// account does not reach the old one's cloud copy, and without one the game plays offline.
    /// </summary>
    public AccountTrouble TakeAccountTrouble()
    {
        var trouble = _trouble;
        _trouble = AccountTrouble.None;
        return trouble;
    }

    /// <summary>The login token for the backend, and as secret as <see cref="LocalUserId"/>. Empty until signed in.</summary>
    public string PlayerId => IsSignedIn ? LocalUserId : "";

    /// <summary>Reads the device account, making one on the first run, or in place of a damaged one.</summary>
    public void Authenticate(Action<SignInStatus> done)
    {
        if (_options.Faults.Has(Fault.SignInCancelled))
            _courier.Post(() => done(SignInStatus.Cancelled));
        else if (_options.Faults.Has(Fault.SignInInternalError))
            _courier.Post(() => done(SignInStatus.InternalError));
        else
            _courier.Run(
                _ => ReadAccount(),
                account =>
                {
                    LocalUserId = account?.Secret ?? LocalUserId;
                    if (account is not { KeptAs: null })
                        _trouble = account == null ? AccountTrouble.Unopened : AccountTrouble.Renewed;
                    done(account == null ? SignInStatus.InternalError : SignInStatus.Success);
                }
            );
    }

    /// <summary>Gives a code that is good for one sign-in; it is empty unless authenticated.</summary>
    public void RequestServerSideAccess(bool forceRefreshToken, Action<string> done)
    {
        if (LocalUserId != "" && (forceRefreshToken || _authCode == null))
            _authCode = Secrets.Create();
        var code = _authCode ?? "";
        _courier.Post(() => done(code));
    }

    public Task InitializeAsync()
    {
        if (_options.Faults.Has(Fault.AuthenticationStart))
            return Task.FromException(new AuthenticationException("The authentication service did not start."));
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task SignInAsync(string authCode)
    {
        if (!IsInitialized || authCode != _authCode || _options.Faults.Has(Fault.AuthCodeSignIn))
            return Task.FromException(new AuthenticationException("The auth code was not accepted."));
        (IsSignedIn, _authCode) = (true, null);
        return Task.CompletedTask;
    }

    /// <summary>Writes the device account again where its file has gone from the data folder. From any thread.</summary>
    /// <exception cref="IOException">It cannot be written.</exception>
    internal bool WriteAgainIfGone()
    {
        try
        {
            return LocalUserId is [_, ..] secret && DeviceAccount.WriteAgainIfGone(_options.DataFolder, secret);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    (string Secret, string? KeptAs)? ReadAccount()
    {
        try
        {
            var account = DeviceAccount.ReadOrCreate(_options.DataFolder);
            if (account.KeptAs != null)
                _options.LogWarning(
                    $"[DeviceSignIn] The device account is damaged; it is kept as {account.KeptAs}, and a new one signs in."
                );
            return account;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _options.Log($"[DeviceSignIn] The device account cannot be read. {exception.Message}");
            return null;
        }
    }
}

public enum AccountTrouble
{
    None,

    /// <summary>The file was damaged, and is kept aside; a new account took its place.</summary>
    Renewed,

    /// <summary>The file could not be opened, and is left alone, as it may yet be fine; the game has no account.</summary>
    Unopened,
}

public enum SignInStatus
{
    Success,
    InternalError,
    Cancelled,
}
