using Vellmor.Online;

namespace TorvakGym;

/// <summary>The game's door to the platform's sign-in and analytics.</summary>
public sealed class PlatformAPIManager : TorvakSingleton<PlatformAPIManager>
{
    // Its own, since the saved game sends events also where no services run.
    static readonly Analytics Analytics = new(Log.Info);

    LoginModule? _loginModule;

    public PlatformAPIManager() => this.With(loginModule_Editor, loginModule_Games, loginModule_Alternate);

    public static bool IsLoggedIn { get; private set; }
    public static bool IsInitialized => Instance._loginModule != null;

    public LoginModule loginModule_Editor { get; } = new EditorLoginModule();
    public LoginModule loginModule_Games { get; } = new GamesLoginModule();
    public LoginModule loginModule_Alternate { get; } = new AlternateLoginModule();

    public static void SendLogEvent(string eventName) => Analytics.LogEvent(eventName);

    public static void SendLogEvent(string eventName, IEnumerable<(string Name, string Value)> parameters) =>
        Analytics.LogEvent(eventName, parameters);

    public static void SendLogEvent(string eventName, IEnumerable<(string Name, double Value)> parameters) =>
        Analytics.LogEvent(eventName, parameters);

    /// <summary>Whole numbers go as texts, to be counted and not summed.</summary>
    public static void SendLogEvent(string eventName, IEnumerable<(string Name, long Value)> parameters) =>
        SendLogEvent(eventName, parameters.Select(pair => (pair.Name, $"value_{pair.Value}")));

    public void Initialize()
    {
        if (_loginModule != null)
        {
            Log.Info("[PlatformAPIManager] API is already initialized.");
            return;
        }
        _loginModule = loginModule_Games;
        _loginModule.Initialize();
    }

    /// <param name="onLoginSuccess">Gets the token for the backend, which must never be logged.</param>
    public void Login(Action<string> onLoginSuccess, Action onLoginFailed)
    {
        if (_loginModule == null)
            Initialize();
        _loginModule!.Login(
            (success, token) =>
            {
                IsLoggedIn |= success;
                if (success)
                    onLoginSuccess(token);
                else
                    onLoginFailed();
            }
        );
    }

    protected override void OnCreate() => Scene.Keep(this);
}
