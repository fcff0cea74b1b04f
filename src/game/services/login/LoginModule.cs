namespace TorvakGym;

/// <summary>One way of signing the player in on the platform.</summary>
public abstract class LoginModule : Component
{
    /// <param name="uuid">The id to link the backend account to, which is a secret; empty on failure.</param>
    public delegate void LoginModuleSuccessDelegate(bool success, string uuid);

    public abstract bool IsLoggedIn { get; }

    public abstract void Initialize();

    public abstract void Login(LoginModuleSuccessDelegate successCallback);
}
