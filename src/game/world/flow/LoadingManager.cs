using System.Collections;
using System.Globalization;
using Vellmor.Online;

namespace TorvakGym;

/// <summary>Takes every start of the game through data, configuration, clock, account and cloud save to the main scene.</summary>
public sealed partial class LoadingManager : Component
{
    const float FillSeconds = 0.3f;

    // At a first start a software driver may compile for longer than the loading takes. The start waits for it this
    // much more at most, and what is left is rehearsed over the title.
    const float LongestRehearsal = 0.5f;

    readonly CharacterDisplay _charDisplay;
    readonly TorvakFillBar _loadingBar;
    readonly TorvakLocalizedText _loadingText;
    readonly Label _gaugeText;
    Tween? _fillTween;
    bool _isConfigurationUnread;
    bool _isOffline;

    /// <summary>Loading cannot go on, for the reason that this text key gives.</summary>
    public event Action<string>? onLoadingFailed;

    public static bool IsLoaded { get; private set; }

    static GameConfig Config => Data.Lib.GameConfig;

    // A device that has never started the clock has no offset of its own yet.
    static TimeSpan ClockOffset =>
        PlayData.Common.TimeInterpolater == TorvakTimeManager.UnsetOffset
            ? Device.UtcOffset
            : Times.Hours(PlayData.Common.TimeInterpolater);

    public void SetLoadingText(string key) => _loadingText.SetLocalizedText(key);

    /// <summary>The bar moves on from where it stands, while the gauge counts up from nothing.</summary>
    public void SetFillAmount(float value)
    {
        _loadingBar.SetFillAmount(value, FillSeconds, Ease.OutQuad);
        _fillTween?.Kill();
        _fillTween = Tween.Value(0, value, FillSeconds, ShowGauge).Ease(Ease.Linear).For(this);
    }

    protected override void OnCreate()
    {
        Frame.TargetRate = 60;
        Device.Host.KeepAwake(true);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Data.Load();
        if (Config is { TestMode: true, TestMode_Save: false })
            Preferences.DeleteAll();
        PlayData.Load(LocalizationManager.Initialize);
    }

    protected override void OnStart()
    {
        _charDisplay.Setup(T_Member.GwanJang);
        _charDisplay.SetAnimation("walk");
        _loadingBar.SetFillAmount(0);
        _loadingText.SetText("");
        ShowGauge(0);
        // While the loading waits for the services and builds the gym, the driver compiles, unseen, what the gym's
        // screens will draw, so that neither the title nor a first opening waits for it.
        Engine.RehearseDrawing();
        StartRoutine(Loading());
    }

    void ShowGauge(float share) => _gaugeText.Text = $"{share:0%}";

    void Announce(float share, string key)
    {
        SetFillAmount(share);
        SetLoadingText(key);
    }

    // A step that has to stop the game shows why, and then never ends. One that speaks to the backend cannot stop the
    // start by failing: whatever goes wrong in it, the game plays on offline. Any other that fails ends the run, saying so.
    IEnumerator Loading()
    {
        // Nothing else is under way yet, so the status line says what the start waits for.
        SetLoadingText("LOADING_PROGRESS_FINDSERVER");
        yield return Wait.Until(() => NetworkManager.IsReachabilityKnown);
        if (!Steps(NetworkManager.Instance.Initialize))
            yield break;
        // The gym plays on without sound or ads.
        Optional(AudioManager.Instance.Initialize);
        Optional(TorvakAdManager.Instance.Initialize);
        yield return null;
        if (NetworkManager.NetworkAvailable)
            yield return ReadConfiguration();
        yield return StartClock();
        if (Config is not { TestMode: true, TestMode_GuestLogin: true })
        {
            Announce(0.4f, "LOADING_PROGRESS_CHECKINDENTITY");
            if (!_isConfigurationUnread)
                yield return Online("The sign-in", AccountLoginProcess);
            if (PlayData.Common.BlockToken)
            {
                onLoadingFailed?.Invoke("LOADING_FAILED_BY_BACKEND_BLOCKED");
                yield break;
            }
        }
        Announce(0.6f, "LOADING_PROGRESS_CHECKINDENTITY");
        yield return Online("The cloud save's check", BackendManager.Instance.TryDataRestore);

        if (!Steps(StatManager.Instance.Initialize, CacheData.Initialize))
            yield break;
        Announce(0.8f, "LOADING_PROGRESS_GETINBUILDING");
        yield return null;
        SceneLoad? main = null;
        if (!Steps(() => main = Scene.Load(SceneNames.Main, hold: true)))
            yield break;
        yield return null;
        SetFillAmount(1);
        yield return Wait.Seconds(FillSeconds);
        var giveUp = Frame.RealTime + LongestRehearsal;
        yield return Wait.Until(() => !Engine.IsRehearsingDrawing || Frame.RealTime > giveUp);
        main!.Held = false;
        BackendManager.plugin.EndStart();
        IsLoaded = true;
    }

    static void Optional(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs steps that the game cannot go on without; false when one has failed, and the run is ending.</summary>
    static bool Steps(params Action[] steps)
    {
        try
        {
            foreach (var step in steps)
                step();
            return true;
        }
        catch (Exception exception)
        {
            Engine.Fail(exception);
            return false;
        }
    }

    Wait ReadConfiguration()
    {
        Announce(0.1f, "LOADING_PROGRESS_LOADCONFIG");
        return Online("The configuration", done =>
            BackendManager.plugin.LoadPublicStorage(RemoteConfiguration.StorageKey, reply =>
            {
                // A backend that went quiet since its last poll is no refusal: the game plays on without it.
                if (reply.ErrorCode == BackendError.NoAnswer)
                {
                    Log.Info("[LoadingManager] The backend does not answer; carrying on without the configuration.");
                    done();
                }
                // Nor is a configuration that cannot be read; but it may hide a closure, so the game keeps away.
                else if (Parse(reply) is not { } configuration)
                {
                    _isConfigurationUnread = true;
                    done();
                }
                else if (Admits(configuration))
                    done();
            })
        );
    }

    static RemoteConfiguration? Parse(BackendReply reply)
    {
        try
        {
            if (reply.Succeeded)
                return new(reply["StorageValue"]);
            Log.Error(
                $"[LoadingManager] The configuration could not be read; playing offline. Reason: {reply.ErrorCode}"
            );
        }
        catch (FormatException error)
        {
            Log.Error($"[LoadingManager] The configuration is malformed; playing offline. {error.Message}");
        }
        return null;
    }

    static bool Admits(RemoteConfiguration configuration)
    {
        Blackboard.ServerConfig = configuration.Entries;
        if (RemoteConfiguration.VersionToIntCode(Device.AppVersion) < configuration.MinVersionCode)
            NeedToUpdatePopup.Instance.Activate();
        else if (configuration.IsInspecting)
            InspectionPopup.Instance.Activate(configuration.InspectionEndUtc.Shifted(ClockOffset));
        else
            return true;
        return false;
    }

    void AccountLoginProcess(Action done)
    {
        PlatformAPIManager.Instance.Login(LinkAccount, () => GoOn("API Login Failed.."));

        void LinkAccount(string token)
        {
            Log.Info("[LoadingManager] API Login Success!");
            BackendManager.Instance.TryAccountLogin(
                token,
                () =>
                {
                    PlayData.Common.SetBlockToken(false);
                    GoOn("Backend Account Login Success!");
                },
                () => GoOn("Backend Account Login Failed.."),
                reason =>
                {
                    // Another device holding the account bars this start only; an offline start must not call it blocked.
                    if (reason == "LOADING_FAILED_BY_BACKEND_BLOCKED")
                        PlayData.Common.SetBlockToken(true);
                    onLoadingFailed?.Invoke(reason);
                }
            );
        }

        void GoOn(string outcome)
        {
            Log.Info($"[LoadingManager] {outcome}");
            done();
        }
    }

    Wait StartClock()
    {
        Announce(0.2f, "LOADING_PROGRESS_CHECKTIME");
        return Until(done =>
            TorvakTimeManager.Instance.Initialize(
                () => PlayData.Common.TimeInterpolater,
                hours => PlayData.Common.SetTimeInterpolater(hours),
                () => PlayData.Common.LastSavedTime,
                time => PlayData.Common.SetLastSavedTime(time),
                done
            )
        );
    }

    /// <summary>Starts an operation and waits for it to call back.</summary>
    static Wait Until(Action<Action> start)
    {
        var done = false;
        start(() => done = true);
        return Wait.Until(() => done);
    }

    /// <summary>
    /// Starts an operation of the online services and waits for it to call back. Should it throw, at once or in a reply's
    /// callback, the reply will not come: the start then goes on offline, and leaves the cloud's copy alone.
    /// </summary>
    Wait Online(string step, Action<Action> start)
    {
        var done = _isOffline;
        var failedReplies = OnlineHost.FailedReplies;
        try
        {
            if (!done)
                start(() => done = true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            GoOffline(step);
        }
        return Wait.Until(() => done || _isOffline || OnlineHost.FailedReplies != failedReplies && GoOffline(step));
    }

    bool GoOffline(string step)
    {
        Log.Warning($"[LoadingManager] {step} failed; the game plays offline, and leaves the cloud's copy alone.");
        BackendManager.Instance.KeepServerCopy();
        return _isOffline = true;
    }
}
