namespace Vellmor.Online;

/// <summary>One call to the backend. Each operation reads only the fields that it needs.</summary>
sealed record BackendRequest(BackendOperation Operation)
{
    public string? AccessToken { get; init; }
    public string? Device { get; init; }
    public string? LoginToken { get; init; }
    public string? AccountType { get; init; }
    public string? Key { get; init; }
    public string? Value { get; init; }
    public bool? Private { get; init; }
    public string? Uid { get; init; }
    public string? Nickname { get; init; }
    public bool? Unique { get; init; }
    public BackendLanguage? Language { get; init; }

    // A record would print its tokens.
    public override string ToString() => Operation.ToString();
}

/// <summary>The names are sent to the server.</summary>
public enum BackendOperation
{
    Ping,
    LinkAccount,
    SignInWithToken,
    SignOut,
    CheckDuplicate,
    SaveStorage,
    LoadStorage,
    LoadPublicStorage,
    RunPostEvent,
    ListPost,
    UsePost,
    CountPost,
    PutNickname,
    SetLanguage,
}

/// <summary>The names are sent to the server and stored there.</summary>
public enum BackendLanguage
{
    English,
    Korean,
    Japanese,
}
