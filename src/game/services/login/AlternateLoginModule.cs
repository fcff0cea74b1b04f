namespace TorvakGym;

/// <summary>The sign-in of a platform that has no service behind it: it never reports. The game never selects it.</summary>
public sealed class AlternateLoginModule : LoginModule
{
    public override bool IsLoggedIn => false;

    public override void Initialize() { }

    public override void Login(LoginModuleSuccessDelegate successCallback) { }
}
