using Vellmor.Online;

namespace TorvakGym;

/// <summary>The game's side of the backend: the account, the cloud save, the duplicate watch and the post box's refresh.</summary>
public sealed partial class BackendManager : TorvakSingleton<BackendManager>, IGameManagerListener
{
    const string AccountType = "Android";
    const double SecondsBetweenSaves = 10;

    readonly Action<bool> _handleDuplicate;
    string _loginUUID = "";
    DateTime _beforePostBoxRefreshTime;
    DateTime _beforePostBoxRefreshTimeByPause;
    DateTime _beforePostBoxRefreshTimeByMinuteEvent;
    bool? _accountDuplicationFlag;
    SceneObject? _duplicatePopup;
    DateTime _lastSaveTime;
    bool _isInGym;
    bool _mustTryLater;
    bool _mustTellServerFault;

    // The last cloud save shown is one that the backend confirmed; what an upload stamps meanwhile is only hoped for.
    DateTime _confirmedSaveDate;
    int _uploadsOut;

    // A session that the backend lost is signed in again as a start does, at most once a minute.
    DateTime _signedInAgainAt;
    List<Action<bool>>? _awaitingSignIn;

    public BackendManager() => _handleDuplicate = HandleDuplicate;

    /// <summary>The post box may hold new items.</summary>
    public static event Action PostBoxEvent = delegate { };

    public static event Action<bool> AccountDuplicateDetectedEvent = delegate { };

    /// <summary>Null until the manager is created.</summary>
    public static BackendClient plugin { get; private set; } = null!;

    public static bool IsLoggedIn { get; private set; }
    public static string LoginUUID => Instance._loginUUID;

    public string PlayDataSaveKey => $"PLAYDATA_{_loginUUID}";

    /// <summary>Why the latest upload that failed did so.</summary>
    public CloudSaveFailure LastSaveFailure { get; private set; }

    // On waking up, NowTime still holds the moment of falling asleep.
    static DateTime RealNow => TorvakTimeManager.Instance.GetRealNowTime();

    static bool IsCloudSwitchedOff => GameConfig.Instance is { TestMode: true, TestMode_Save: false };

    /// <summary>Has the backend write its post in this language.</summary>
    public static void SetLanguage(Language language) =>
        plugin?.SetLanguage(
            language switch
            {
                Language.Japanese => BackendLanguage.Japanese,
                Language.Korean => BackendLanguage.Korean,
                _ => BackendLanguage.English,
            }
        );

    public void OnInitialize()
    {
        _isInGym = true;
        PostBoxRefresh();
        TorvakTimeManager.OnMinuteChanged += HandleMinute;
    }

    /// <param name="onLoginBlocked">Gets the key of the text that says why.</param>
    public void TryAccountLogin(
        string loginToken,
        Action onLoginSuccess,
        Action onLoginFailed,
        Action<string> onLoginBlocked
    )
    {
        SetLanguage(Blackboard.Language);
        plugin.LinkAccount(loginToken, AccountType, reply =>
        {
            if (reply.Succeeded)
                PlayData.Common.SetSettingsValue(CommonPlayData.AccessTokenKey, reply["access_token"]);
            FinishLogin("Account", reply, onLoginSuccess, onLoginFailed, onLoginBlocked);
        });
    }

    /// <summary>Signs in with the access token of this device's last login.</summary>
    public void TryTokenLogin(Action onLoginSuccess, Action onLoginFailed, Action<string> onLoginBlocked)
    {
        SetLanguage(Blackboard.Language);
        plugin.SignInWithToken(PlayData.Common.GetSettingsValue(CommonPlayData.AccessTokenKey, "string"), reply =>
        {
            if (reply.ErrorCode == BackendError.InvalidToken)
                Note("AccessToken Value Invalid.");
            FinishLogin("Token", reply, onLoginSuccess, onLoginFailed, onLoginBlocked);
        });
    }

    public void SavePlayDataToServer(bool timeLimit) => SavePlayDataToServer(null, null, timeLimit);

    /// <summary>Calls back whether or not the upload succeeds.</summary>
    public void SavePlayDataToServer(Action? successCallback, bool timeLimit) =>
        SavePlayDataToServer(successCallback, successCallback, timeLimit);

    /// <param name="timeLimit">Too soon after the last upload, asks the player to wait and calls neither callback.</param>
    /// <remarks>A failure leaves the last cloud save date as it was, and says why in <see cref="LastSaveFailure"/>.</remarks>
    public void SavePlayDataToServer(Action? successCallback, Action? failedCallback, bool timeLimit)
    {
        if (!IsLoggedIn || !NetworkManager.NetworkAvailable || _mustKeepServerCopy)
        {
            Fail(IsLoggedIn ? CloudSaveFailure.Network : CloudSaveFailure.Offline);
            return;
        }
        if (IsCloudSwitchedOff)
        {
            Succeed();
            return;
        }
        var wait = SecondsBetweenSaves - (TorvakTimeManager.NowTime - _lastSaveTime).TotalSeconds;
        if (timeLimit && wait is > 0 and <= SecondsBetweenSaves)
        {
            SpawnManager.LocalizedToast("TOAST_WAITSECOND", wait);
            return;
        }
        if (plugin.IsSessionLost)
            SignInAgain(UploadIfSignedIn);
        else
            Upload(mayRetry: true);

        void Upload(bool mayRetry)
        {
            if (_uploadsOut++ == 0)
                _confirmedSaveDate = PlayData.Common.ServerSaveDate;
            var stamp = TorvakTimeManager.NowTime;
            // The copy carries the date it is sent with, which the next restore compares.
            PlayData.Common.SetServerSaveDate(stamp);
            plugin.SaveStorage(PlayDataSaveKey, PlayData.ConvertToParserJson(), isPrivate: true, reply =>
            {
                _uploadsOut--;
                if (reply.Succeeded)
                {
                    Note("Successfully Playdata saved on server!");
                    Confirm(stamp);
                    Succeed();
                    return;
                }
                Note($"Failed to save. Reason: {reply.ErrorCode}");
                if (PlayData.Common.ServerSaveDate == stamp)
                    PlayData.Common.SetServerSaveDate(_confirmedSaveDate);
                if (reply.ErrorCode == BackendError.InvalidToken && mayRetry)
                    SignInAgain(UploadIfSignedIn);
                else
                    Fail(
                        reply.ErrorCode switch
                        {
                            BackendError.NoAnswer => CloudSaveFailure.Network,
                            BackendError.InvalidToken => CloudSaveFailure.AccountUnknown,
                            _ => CloudSaveFailure.Refused,
                        }
                    );
            });
        }

        void UploadIfSignedIn(bool signedIn)
        {
            if (signedIn)
                Upload(mayRetry: false);
            else
                Fail(CloudSaveFailure.AccountUnknown);
        }

        void Succeed()
        {
            LastSaveFailure = CloudSaveFailure.None;
            successCallback?.Invoke();
            _lastSaveTime = TorvakTimeManager.NowTime;
        }

        void Fail(CloudSaveFailure failure)
        {
            LastSaveFailure = failure;
            failedCallback?.Invoke();
        }
    }

    /// <summary>The key of the text that tells the player why the latest upload failed.</summary>
    /// <param name="noAnswer">The caller's own words for a backend that does not answer.</param>
    public string SaveFailureTextKey(string noAnswer) =>
        LastSaveFailure switch
        {
            CloudSaveFailure.Offline => "TOAST_FAILEDBYOFFLINEMODE",
            CloudSaveFailure.Refused => "TOAST_CLOUDSAVE_REFUSED",
            CloudSaveFailure.AccountUnknown => "TOAST_CLOUDSAVE_ACCOUNTUNKNOWN",
            _ => noAnswer,
        };

    /// <summary>Asks for new post, at most once a minute.</summary>
    public void PostBoxRefresh()
    {
        if (!IsLoggedIn || !TakeTurn(ref _beforePostBoxRefreshTime, RealNow, minutes: 1))
            return;
        plugin.RunPostEvent(reply =>
        {
            if (reply.Succeeded)
                PostBoxEvent();
        });
    }

    protected override void OnCreate()
    {
        plugin = OnlineHost.Services.Backend;
        Scene.Keep(this);
    }

    // The loading scene has no popups to answer a duplicate with.
    protected override void OnUpdate()
    {
        if (IsLoggedIn && _isInGym)
            plugin.CheckDuplicate(_handleDuplicate);
        if (IsLoggedIn && _isInGym && plugin.IsSessionLost && _awaitingSignIn == null)
            SignInAgain(_ => { });
        // Nor toasts, and the title would hide one: a refusal met while loading is told once the gym is in view.
        if (_mustTryLater && _isInGym && TorvakPopup.CurrentPopup == null)
        {
            _mustTryLater = false;
            SpawnManager.LocalizedToast("TOAST_ACCOUNT_TRYLATER");
        }
        if (_mustTellServerFault && _isInGym && TorvakPopup.CurrentPopup == null)
        {
            _mustTellServerFault = false;
            SpawnManager.LocalizedToast(ServerFaultText);
        }
    }

    // A later upload that failed first may have put back a date from before this one, which is now confirmed.
    void Confirm(DateTime stamp)
    {
        if (stamp > _confirmedSaveDate)
            _confirmedSaveDate = stamp;
        if (PlayData.Common.ServerSaveDate < _confirmedSaveDate)
            PlayData.Common.SetServerSaveDate(_confirmedSaveDate);
    }

    /// <summary>Signs the account in again after the backend lost its session, the way a start does.</summary>
    void SignInAgain(Action<bool> then)
    {
        if (_awaitingSignIn != null)
        {
            _awaitingSignIn.Add(then);
            return;
        }
        if (!TakeTurn(ref _signedInAgainAt, RealNow, minutes: 1))
        {
            then(false);
            return;
        }
        Note("The backend no longer knows this session; signing in again.");
        _awaitingSignIn = [then];
        PlatformAPIManager.Instance.Login(
            token =>
                TryAccountLogin(
                    token,
                    () =>
                    {
                        PlayData.Common.SetBlockToken(false);
                        // A backend that forgot the account made a new one, whose first copy this gym becomes.
                        if (PlayData.Common.UUID != _loginUUID)
                        {
                            HandOverToAccount();
                            NicknameSetterPopup.OfferFormerName();
                        }
                        Finish(true);
                    },
                    () => Finish(false),
                    reason =>
                    {
                        if (reason == "LOADING_FAILED_BY_BACKEND_BLOCKED")
                            PlayData.Common.SetBlockToken(true);
                        else
                            HandleDuplicate(true);
                        Finish(false);
                    }
                ),
            () => Finish(false)
        );

        void Finish(bool signedIn)
        {
            var waiting = _awaitingSignIn;
            _awaitingSignIn = null;
            waiting!.ForEach(next => next(signedIn));
        }
    }

    /// <summary>Says that the backend met a fault that it did not foresee, and that the gym plays on.</summary>
    public const string ServerFaultText = "TOAST_SERVER_FAULT";

    /// <summary>The text of a failed reply: the server's fault said as such, else the one given.</summary>
    public static string FailureText(BackendReply reply, string otherwise) =>
        reply.ErrorCode == BackendError.ServerFault ? ServerFaultText : otherwise;

    protected override void OnPause(bool paused)
    {
        if (!paused && IsLoggedIn && TakeTurn(ref _beforePostBoxRefreshTimeByPause, RealNow, minutes: 10))
            PostBoxRefresh();
    }

    static bool TakeTurn(ref DateTime last, DateTime now, int minutes)
    {
        if ((now - last).TotalMinutes < minutes)
            return false;
        last = now;
        return true;
    }

    static void Note(string line) => Log.Info($"[BackendManager] {line}");

    void FinishLogin(string kind, BackendReply reply, Action onSuccess, Action onFailed, Action<string> onBlocked)
    {
        switch (reply)
        {
            // A success that names no account signs nobody in.
            case { Succeeded: true } when reply["uuid"].Length == 0:
                Note($"{kind} Login Failed. The reply names no account.");
                onFailed();
                break;
            case { Succeeded: true }:
                Note(
                    $"{kind} Login Success! UUID: {reply["uuid"]}, OpenID: {reply["openID"]}, Nickname: {reply["nickname"]}"
                );
                (_loginUUID, IsLoggedIn) = (reply["uuid"], true);
                onSuccess();
                break;
            case { ErrorCode: BackendError.AccountBlocked }:
                Note("Backend Login Blocked. By Account Blocked.");
                onBlocked("LOADING_FAILED_BY_BACKEND_BLOCKED");
                break;
            case { ErrorCode: BackendError.DuplicateLogin }:
                Note("Backend Login Blocked. By Duplicated.");
                onBlocked("LOADING_FAILED_BY_BACKEND_DUPLICATE");
                break;
            case { ErrorCode: BackendError.TooManyNewAccounts }:
                Note("Backend Login Failed. Too many new accounts from this address; playing offline.");
                _mustTryLater = true;
                onFailed();
                break;
            case { ErrorCode: BackendError.ServerFault }:
                Note("Backend Login Failed. The server met a fault that it did not foresee; playing offline.");
                _mustTellServerFault = true;
                onFailed();
                break;
            default:
                Note($"Backend Login Failed. Reason: {reply.ErrorCode}");
                onFailed();
                break;
        }
    }

    void HandleMinute(DateTime now)
    {
        if (TakeTurn(ref _beforePostBoxRefreshTimeByMinuteEvent, now, minutes: 60))
            PostBoxRefresh();
    }

    void HandleDuplicate(bool isDuplicate)
    {
        if (_accountDuplicationFlag == isDuplicate)
            return;
        Note($"Account Duplicate Event Invoked! IsDuplicate: {isDuplicate}");
        _accountDuplicationFlag = isDuplicate;
        if (isDuplicate && _duplicatePopup.Alive() == null)
            _duplicatePopup = TorvakUIManager.OpenPopup("DUPLICATELOGIN")?.Object;
        AccountDuplicateDetectedEvent(isDuplicate);
    }
}
