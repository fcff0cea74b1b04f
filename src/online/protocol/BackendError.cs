namespace Vellmor.Online;

/// <summary>The error codes of a <see cref="BackendReply"/>.</summary>
public static class BackendError
{
    public const string InvalidToken = "10000";
    public const string BadRequest = "10001";
    public const string TooLarge = "10002";
    public const string NotFound = "10006";
    public const string NicknameTaken = "10008";

    /// <summary>The client's address has opened its share of new accounts for now. An older game takes it for a failed sign-in.</summary>
    public const string TooManyNewAccounts = "10029";
    public const string DuplicateLogin = "30006";
    public const string ServiceFailure = "50000";

    /// <summary>The backend met a fault that it did not foresee; its log names the request. The game says so plainly.</summary>
    public const string ServerFault = "50001";
    public const string AccountBlocked = "70002";

    /// <summary>Made by the client when nothing, or something other than the backend, answered.</summary>
    public const string NoAnswer = "90000";
}
