namespace TorvakGym;

/// <summary>A developer's sign-in, which always succeeds with a fixed id. The game never selects it.</summary>
public sealed class EditorLoginModule : LoginModule
{
    bool _isLoggedIn;

    public string uuid { get; init; } = Settings.Get<string>("EditorLoginId");
    public override bool IsLoggedIn => _isLoggedIn;

    public override void Initialize() => Log.Info("[LoginModule_Editor] Initialized!");

    public override void Login(LoginModuleSuccessDelegate successCallback)
    {
        Log.Info("[LoginModule_Editor] Login Success!");
        _isLoggedIn = true;
        successCallback(true, uuid);
    }
}
