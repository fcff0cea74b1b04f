using System.Collections;
using System.Globalization;

namespace TorvakEngine.Time;

/// <summary>
/// The game's clock: web time fetched once a run, plus an hour offset fixed on the first run, carried on by the
/// device's clock. It outlives scene changes.
/// </summary>
public sealed class TorvakTimeManager : TorvakSingleton<TorvakTimeManager>
{
    enum Unit
    {
        None,
        Second,
        Minute,
        Hour,
        Date,
        Week,
        Month,
    }

    /// <summary>The stored hour offset of a game that has never had the time.</summary>
    public const int UnsetOffset = int.MinValue;

    DateTime startServer;
    DateTime startLocal;
    int nowFallbackURLIndex;
    Func<int> _interpolaterGetter = null!;
    Action<int> _interpolaterSetter = null!;
    Func<DateTime> _saveTimeGetter = null!;
    Action<DateTime> _saveTimeSetter = null!;
    bool _isActivated;
    bool _isPause;

    public static event Action? OnInitialize;
    public static event Action<DateTime>? OnSecondChanged;
    public static event Action<DateTime>? OnMinuteChanged;
    public static event Action<DateTime>? OnHourChanged;
    public static event Action<DateTime>? OnDateChanged;
    public static event Action<DateTime>? OnWeekChanged;
    public static event Action<DateTime>? OnMonthChanged;

    /// <summary>The player is back: the saved time, and now. Raised before any part has applied the absence.</summary>
    public static event Action<DateTime, DateTime>? OnSaveTimeLoadedFirst;
    public static event Action<DateTime, DateTime>? OnSaveTimeLoaded;

    /// <summary>The only "now" for game rules. The minimum date until the clock has its time, as when the game loads.</summary>
    public static DateTime NowTime { get; private set; }
    public static DayOfWeek DayOfWeek => NowTime.DayOfWeek;

    public string[] targetFallbackURLs { get; init; } = Settings.Get<string[]>("TimeSites");

    /// <summary>Seconds, for each site.</summary>
    public int timeOutLimit { get; init; } = 30;
    public bool isInitialized { get; private set; }

    public int TimeInterpolater
    {
        get => _interpolaterGetter();
        set => _interpolaterSetter(value);
    }

    public DateTime SavedTime
    {
        get => _saveTimeGetter();
        set => _saveTimeSetter(value);
    }

    // Day 0 is a Monday, so weeks run from Monday to Sunday.
    public static bool IsDifferentWeek(DateTime a, DateTime b) =>
        DateOnly.FromDateTime(a).DayNumber / 7 != DateOnly.FromDateTime(b).DayNumber / 7;

    public static bool IsDifferentMonth(DateTime a, DateTime b) => a.Year != b.Year || a.Month != b.Month;

    /// <summary>Fetches the time and then calls back, whatever the network does.</summary>
    /// <remarks>The accessors must look the common part up at each call: a restore replaces it.</remarks>
    public void Initialize(
        Func<int> interpolatorGetter,
        Action<int> interpolatorSetter,
        Func<DateTime> saveTimeGetter,
        Action<DateTime> saveTimeSetter,
        Action? completeCallback
    )
    {
        (_interpolaterGetter, _interpolaterSetter) = (interpolatorGetter, interpolatorSetter);
        (_saveTimeGetter, _saveTimeSetter) = (saveTimeGetter, saveTimeSetter);
        StartRoutine(Connect(completeCallback));
    }

    /// <summary>Reports the time away, and starts the ticks.</summary>
    public void Activate()
    {
        SaveTimeLoad();
        _isActivated = true;
    }

    public void SetValidTime(DateTime time)
    {
        startServer = NowTime = time;
        startLocal = Device.UtcNow;
    }

    public DateTime GetRealNowTime() => startServer.Shifted(Device.UtcNow - startLocal);

    public void SaveTimeLoad()
    {
        var (saved, now) = (SavedTime, GetRealNowTime());
        SavedTime = now;
        if (saved == DateTime.MinValue)
        {
            OnDateChanged?.Invoke(now);
            Log.Info("[TorvakTimeManager] OnSaveTimeLoad Event is ignored! cause you are first connect.");
            return;
        }
        if (saved.Date != now.Date)
            OnDateChanged?.Invoke(now);
        if (IsDifferentWeek(saved, now))
            OnWeekChanged?.Invoke(now);
        if (IsDifferentMonth(saved, now))
            OnMonthChanged?.Invoke(now);
        SaveLoadTestInvoke(saved, now);
    }

    public void SecondChangeInvoke() => OnSecondChanged?.Invoke(NowTime);

    public void MinuteChangeInvoke() => OnMinuteChanged?.Invoke(NowTime);

    public void HourChangeInvoke() => OnHourChanged?.Invoke(NowTime);

    public void DateChangeInvoke() => OnDateChanged?.Invoke(NowTime);

    public void WeekChangeInvoke() => OnWeekChanged?.Invoke(NowTime);

    public void MonthChangeInvoke() => OnMonthChanged?.Invoke(NowTime);

    /// <summary>Reports an absence between any two times.</summary>
    public void SaveLoadTestInvoke(DateTime before, DateTime after)
    {
        OnSaveTimeLoadedFirst?.Invoke(before, after);
        OnSaveTimeLoaded?.Invoke(before, after);
        Log.Info($"[TorvakTimeManager] SaveTime Loaded! SavedTime: {before}, NowTime: {after}");
    }

    protected override void OnCreate() => Scene.Keep(this);

    protected override void OnUpdate()
    {
        if (!isInitialized || !_isActivated || _isPause)
            return;
        var previous = NowTime;
        NowTime = GetRealNowTime();
        var changed = CoarsestChange(previous, NowTime);
        if (changed == Unit.None)
            return;

        SecondChangeInvoke();
        if (changed >= Unit.Minute)
            MinuteChangeInvoke();
        if (changed >= Unit.Hour)
            HourChangeInvoke();
        if (changed >= Unit.Date)
            DateChangeInvoke();
        if (changed >= Unit.Week)
            WeekChangeInvoke();
        if (changed >= Unit.Month)
            MonthChangeInvoke();
        SavedTime = NowTime;
    }

    protected override void OnPause(bool paused)
    {
        _isPause = paused;
        if (!paused && isInitialized && _isActivated)
            SaveTimeLoad();
    }

    static Unit CoarsestChange(DateTime a, DateTime b) =>
        IsDifferentMonth(a, b) ? Unit.Month
        : IsDifferentWeek(a, b) ? Unit.Week
        : a.Date != b.Date ? Unit.Date
        : a.Hour != b.Hour ? Unit.Hour
        : a.Minute != b.Minute ? Unit.Minute
        : a.Second != b.Second ? Unit.Second
        : Unit.None;

    static DateTime? DateOf(HttpReply reply) =>
        reply.Succeeded
        && DateTimeOffset.TryParseExact(
            reply.Header("date"),
            "r",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date.UtcDateTime
            : null;

    IEnumerator Connect(Action? completeCallback)
    {
        DateTime? fetched = null;
        while (fetched == null && nowFallbackURLIndex < targetFallbackURLs.Length)
        {
            var site = targetFallbackURLs[nowFallbackURLIndex++];
            Log.Info($"[TorvakTimeManager] connecting to {site}");
            using var request = Http.Get(site, timeOutLimit);
            while (!request.IsDone)
                yield return null;
            fetched = DateOf(request.Reply);
        }
        if (fetched == null)
            Log.Info("[TorvakTimeManager] All connenction failed. Using local time.");

        try
        {
            if (TimeInterpolater == UnsetOffset)
            {
                TimeInterpolater = (int)Math.Round(Device.UtcOffset.TotalHours, MidpointRounding.ToEven);
                Log.Info($"[TorvakTimeManager] TimeInterpolator setup: {TimeInterpolater}");
            }
            // A site's date and a stored offset may each be anything; their sum stops at the calendar's ends.
            SetValidTime((fetched ?? Device.UtcNow).Shifted(Times.Hours(TimeInterpolater)));
            Log.Info("[TorvakTimeManager] Successfully connected.");
            isInitialized = true;
            OnInitialize?.Invoke();
        }
        finally
        {
            // The start waits for this, whatever a listener does.
            completeCallback?.Invoke();
        }
    }
}
