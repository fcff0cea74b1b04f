namespace TorvakGym;

/// <summary>Why an upload of the play data did not reach the cloud.</summary>
public enum CloudSaveFailure
{
    None,

    /// <summary>The game plays without an account in this run.</summary>
    Offline,

    /// <summary>The backend did not answer.</summary>
    Network,

    /// <summary>The backend answered, and turned the save down.</summary>
    Refused,

    /// <summary>The backend no longer knows the account's session, and signing in again did not work yet.</summary>
    AccountUnknown,
}
