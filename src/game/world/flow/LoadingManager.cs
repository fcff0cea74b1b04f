using System.Collections;
using System.Globalization;
using Vellmor.Online;

namespace TorvakGym;

/// <summary>Takes every start of the game through data, configuration, clock, account and cloud save to the main scene.</summary>
public sealed partial class LoadingManager : Component
{
    const float FillSeconds = 0.3f;

    readonly TorvakFillBar _loadingBar;
    readonly TorvakLocalizedText _loadingText;
    readonly Label _gaugeText;
    Tween? _fillTween;

    /// <summary>Loading cannot go on, for the reason that this text key gives.</summary>
    public event Action<string>? onLoadingFailed;

    public static bool IsLoaded { get; private set; }

    static GameConfig Config => Data.Lib.GameConfig;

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
        _loadingBar.SetFillAmount(0);
        _loadingText.SetText("");
        ShowGauge(0);
        StartRoutine(Loading());
    }

    void ShowGauge(float share) => _gaugeText.Text = $"{share:0%}";

    void Announce(float share, string key)
    {
        SetFillAmount(share);
        SetLoadingText(key);
    }

    // A step that has to stop the game shows why, and then never ends.
    IEnumerator Loading()
    {
        AudioManager.Instance.Initialize();
        yield return null;
        if (NetworkManager.NetworkAvailable)
            yield return ReadConfiguration();
        yield return StartClock();

        StatManager.Instance.Initialize();
        CacheData.Initialize();
        Announce(0.8f, "LOADING_PROGRESS_GETINBUILDING");
        yield return null;
        var main = Scene.Load(SceneNames.Main, hold: true);
        yield return null;
        SetFillAmount(1);
        yield return Wait.Seconds(FillSeconds);
        main.Held = false;
        IsLoaded = true;
    }

    Wait ReadConfiguration()
    {
        Announce(0.1f, "LOADING_PROGRESS_LOADCONFIG");
        return Until(done => BackendManager.plugin!.LoadPublicStorage(RemoteConfiguration.StorageKey, reply =>
            {
                if (Parse(reply) is not { } configuration)
                    onLoadingFailed?.Invoke("LOADING_FAILED_BY_NETWORK");
                else if (Admits(configuration))
                    done();
            }));
    }

    static RemoteConfiguration? Parse(BackendReply reply)
    {
        try
        {
            return reply.Succeeded ? new(reply["StorageValue"]) : null;
        }
        catch (FormatException error)
        {
            Log.Error($"[LoadingManager] The configuration is malformed. {error.Message}");
            return null;
        }
    }

    static bool Admits(RemoteConfiguration configuration)
    {
        Blackboard.ServerConfig = configuration.Entries;
        return true;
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
}
