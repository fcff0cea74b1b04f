/*
 * Takes a reward request from ShowAd to its payment. With ads skipped the reward is granted at
 * once; otherwise the callback is stored while a loaded ad, or the temporary overlay, runs. An ad
 * closed after its reward was earned and a finished overlay both post OnAdWatchComplete, which
 * pays the stored callback. A single ad is held, and a new load follows its closing or its failure
 * to show. Separately, time events lower the cool times and reset the daily counts in the save
 * rows.
 */
using Vellmor.Online;

namespace TorvakEngine.Ad;

/// <summary>Decides when a reward is granted, keeps one rewarded ad loaded, and runs the reward buttons' counters.</summary>
public abstract partial class TorvakAdManager : TorvakSingleton<TorvakAdManager>
{
    const int MaxLoadRetryCount = 3;
    const float BaseRetryDelay = 2;

    bool _isLoadingRewardedAd;
    int _loadRetryCount;
    RewardedAd? _rewardedAd;
    /// <summary>
    /// Holds one pending request; a later ShowAd that reaches the ad or the overlay replaces it.
    /// </summary>
    Action? _completeCallback;
    bool _rewardEarned;
    Tween? _retry;

    /// <summary>Follows every granted reward.</summary>
    public static event Action WatchCompleteEvent = delegate { };

    /// <summary>No ad is ready: let the player wait a while, then call the action.</summary>
    public static event Action<Action> RequestTempAdOverlayEvent = delegate { };

    public static string TestRewardID_Android => Settings.Get<string>(nameof(TestRewardID_Android));
    public static string TestRewardID_IOS => Settings.Get<string>(nameof(TestRewardID_IOS));
    public static string LiveRewardID_Android => Settings.Get<string>(nameof(LiveRewardID_Android));
    public static string LiveRewardID_IOS => Settings.Get<string>(nameof(LiveRewardID_IOS));

    public abstract bool IsTestMode { get; }
    public abstract bool NetworkAvailable { get; }

    /// <summary>Rewards are granted at once, without an ad.</summary>
    public abstract bool AdSkip { get; }
    public abstract IAdSaveData SaveData { get; }

    public bool IsRewardedReady => _rewardedAd is { CanShow: true };

    static AdService Ads => OnlineHost.Services.Ads;

    /// <summary>
    /// Evaluated lazily, so each loop over it asks SaveData for the rows again.
    /// </summary>
    IEnumerable<IAdSaveRow> SaveRows => TorvakAdCatalog.Instance.Catalog.Select(ad => SaveData.GetSaveRow(ad.AdId));

    /// <summary>Calls back if and when the reward is due.</summary>
    public void ShowAd(Action? completeCallback)
    {
        // Checked first, so a skipped ad pays out even offline or before the service has started.
        if (AdSkip)
            Grant(completeCallback);
        else if (!NetworkAvailable)
            OnFailedByNetwork();
        else if (!IsInitialized || _isNoAd)
        {
            Warn(IsInitialized ? "Blocked by consent." : "Not initialized.");
            OnFailedToShow();
        }
        else
        {
            (_rewardEarned, _completeCallback) = (false, completeCallback);
            if (IsRewardedReady)
                _rewardedAd!.Show(HandleRewardEarned);
            else
                WaitInsteadOfAd();
        }
    }

    public void LoadRewardedAd()
    {
        if (!IsInitialized)
            Warn("Cannot load. Not initialized.");
        else if (_isNoAd)
            Warn("Cannot load. Blocked by consent.");
        else if (_isLoadingRewardedAd)
            Note("Already loading rewarded ad.");
        else
        {
            // Set before the request goes out, because HandleLoaded clears it; only one load runs
            // at a time.
            _isLoadingRewardedAd = true;
            _rewardedAd?.Destroy();
            // IsRewardedReady is false from here until HandleLoaded stores a new ad, so a request
            // in between gets the overlay.
            _rewardedAd = null;
            Note("Loading rewarded ad.");
            Ads.LoadRewarded(IsTestMode ? TestRewardID_Android : LiveRewardID_Android, HandleLoaded);
        }
    }

    protected virtual void OnFailedByNetwork() { }

    protected virtual void OnFailedToShow() { }

    protected override void OnCreate() => Scene.Keep(this);

    protected override void OnEnable()
    {
        TorvakTimeManager.OnSecondChanged += HandleSecond;
        TorvakTimeManager.OnSaveTimeLoaded += HandleTimeAway;
        TorvakTimeManager.OnDateChanged += HandleDate;
    }

    protected override void OnDisable()
    {
        TorvakTimeManager.OnSecondChanged -= HandleSecond;
        TorvakTimeManager.OnSaveTimeLoaded -= HandleTimeAway;
        TorvakTimeManager.OnDateChanged -= HandleDate;
    }

    protected override void OnDestroy()
    {
        // Stops a waiting retry from loading an ad for a destroyed manager.
        _retry?.Kill();
        _rewardedAd?.Destroy();
    }

    static void Note(string line) => Log.Info($"[AdManager] {line}");

    static void Warn(string line) => Log.Warning($"[AdManager] {line}");

    static void Grant(Action? completeCallback)
    {
        completeCallback?.Invoke();
        WatchCompleteEvent();
    }

    void WaitInsteadOfAd()
    {
        Warn("Rewarded ad is not ready. Show temp ad overlay.");
        // Asks for an ad for a later request; if a load is already running, this only logs. The
        // overlay pays this request without looking at _rewardEarned.
        LoadRewardedAd();
        RequestTempAdOverlayEvent(() =>
        {
            Note("Temp ad overlay completed.");
            Dispatcher.Post(OnAdWatchComplete);
        });
    }

    void HandleLoaded(RewardedAd? ad, ServiceError? error)
    {
        // Cleared before the failure branch, or the scheduled retry would be turned away as
        // already loading.
        _isLoadingRewardedAd = false;
        if (ad == null || error != null)
        {
            Warn($"Rewarded load failed: {error}");
            ScheduleRewardedAdRetry();
            return;
        }
        (_loadRetryCount, _rewardedAd) = (0, ad);
        Note($"Rewarded loaded. Response: {ad.ResponseInfo}");
        ad.Paid += (value, currency) => Note($"Paid. Value: {value}, Currency: {currency}");
        ad.ImpressionRecorded += () => Note("Impression recorded.");
        ad.Clicked += () => Note("Clicked.");
        ad.Opened += () => Note("Opened.");
        ad.Closed += HandleClosed;
        ad.FailedToShow += HandleFailedToShow;
    }

    void ScheduleRewardedAdRetry()
    {
        // Only a successful load or a service start resets the count. Past the limit, a load asked
        // for by ShowAd still runs, but its failure schedules nothing.
        if (_loadRetryCount >= MaxLoadRetryCount)
        {
            Warn("Rewarded retry limit reached.");
            return;
        }
        // The count rises before it is multiplied, so failures in a row wait 2, 4 and then 6
        // seconds, and the fourth stops.
        var delay = ++_loadRetryCount * BaseRetryDelay;
        Note($"Retry rewarded load after {delay:0.0}s. Count: {_loadRetryCount}");
        _retry?.Kill();
        _retry = Tween.Delay(delay, LoadRewardedAd).For(this);
    }

    void HandleRewardEarned()
    {
        Note("Reward earned.");
        _rewardEarned = true;
    }

    void HandleClosed()
    {
        Note("Closed.");
        // The reward is paid on closing, not when it is earned, so the callback does not run while
        // the ad is open.
        if (_rewardEarned)
            Dispatcher.Post(OnAdWatchComplete);
        else
        {
            Warn("Closed without reward.");
            OnFailedToShow();
        }
        LoadRewardedAd();
    }

    void HandleFailedToShow(ServiceError error)
    {
        Warn($"Failed to show: {error}");
        (_rewardEarned, _completeCallback) = (false, null);
        // Replaces the ad that could not be shown; its callback is already dropped, so nothing is
        // paid for it.
        LoadRewardedAd();
        OnFailedToShow();
    }

    void OnAdWatchComplete()
    {
        // Copied and cleared before the grant, so that a callback which calls ShowAd again keeps
        // its new request.
        var callback = _completeCallback;
        (_rewardEarned, _completeCallback) = (false, null);
        Grant(callback);
    }

    void HandleSecond(DateTime now) => CoolDown(1);

    /// <summary>
    /// Whole seconds only: 90.7 seconds away take off 90.
    /// </summary>
    void HandleTimeAway(DateTime saved, DateTime now) => CoolDown(Math.Floor((now - saved).TotalSeconds));

    void CoolDown(double seconds)
    {
        // With 30 seconds left and 90 away the result is 0, not -60; the upper bound keeps the
        // cast within int.
        foreach (var row in SaveRows)
            row.LeftCoolTime = (int)Math.Clamp(row.LeftCoolTime - seconds, 0, int.MaxValue);
    }

    /// <summary>
    /// Only the counts start over; a running cool time carries on across the date.
    /// </summary>
    void HandleDate(DateTime now)
    {
        foreach (var row in SaveRows)
            row.TodayCount = 0;
    }
}
