/*
 * Keeps a static Now that starts from a web service's time, or from the device's, and moves on
 * with the device's UTC clock. Initialize sets the device's time at once or runs Connect, which
 * ends once SetValidTime has been given a time. From then on OnUpdate calls CheckTime, which
 * compares with the last check and raises the events through InvokeEvents. With
 * ReconnectOnRefocus, losing focus makes the time invalid and regaining it connects again.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Vyx.TimeManagement;

/// <summary>Asks a world-time service for the time once, carries it on with the device's clock, and reports each change.</summary>
public sealed class VyxTimeManager : Component
{
    /// <summary>
    /// Set as a pair: the last valid time and the device's UTC time at that moment. Changing one
    /// alone would shift Now.
    /// </summary>
    static DateTime local;
    static DateTime stamp;

    readonly string uri = Settings.Get<string>("WorldTimeAddress").TrimEnd('/') + "/api/ip";
    bool isInitialized;
    bool isValid;
    DateTime past;
    DateTime temp;

    public static event Action<DateTime>? OnDateChanged;
    public static event Action<DateTime>? OnHourChanged;
    public static event Action<DateTime>? OnMinuteChanged;
    public static event Action<DateTime>? OnSecondChanged;
    public static event Action? OnConnectionStart;
    public static event Action? OnConnectionEnd;
    public static event Action? OnSuccess;

    /// <summary>The only attempt failed. It never comes while retrying is on.</summary>
    public static event Action? OnFailed;

    /// <summary>The trusted local time, in whole seconds.</summary>
    public static DateTime Now { get; private set; }

    public bool ForceClientTimeAsValid { get; init; }
    public bool AutoInitializeOnStart { get; init; }
    public bool ReconnectOnRefocus { get; init; }
    public bool UseClientTimeOnFailed { get; init; }
    public bool RetryConnectionOnFailed { get; init; }
    public int ConnectionTimeOutSecond { get; init; } = 6;
    public float RetryIntervalSeconds { get; init; } = 30;

    public void Initialize()
    {
        if (ForceClientTimeAsValid)
            SetValidTime(Device.Now);
        else
            StartRoutine(Connect());
    }

    public void SetValidTime(DateTime validLocal)
    {
        (local, stamp) = (validLocal, Device.UtcNow);
        // Moving past along with Now means that a correction is not itself reported as a change.
        past = Now = validLocal.FloorMilliSeconds();
        isInitialized = isValid = true;
        OnSuccess?.Invoke();
        CheckTime();
    }

    public void CheckTime()
    {
        var checker = local.Shifted(Device.UtcNow - stamp);
        var date = checker.Date > past.Date;
        // A larger unit forces the smaller ones. From 10:15:20 to 11:15:20 the minute and second
        // look the same, yet their events are raised with that of the hour.
        var hour = date || checker.Hour != past.Hour;
        var minute = hour || checker.Minute != past.Minute;
        InvokeEvents(checker, date, hour, minute, minute || checker.Second != past.Second);
    }

    public void InvokeEvents(DateTime time, bool date, bool hour, bool minute, bool second)
    {
        past = Now = time.FloorMilliSeconds();
        if (second)
            OnSecondChanged?.Invoke(Now);
        if (minute)
            OnMinuteChanged?.Invoke(Now);
        if (hour)
            OnHourChanged?.Invoke(Now);
        if (date)
            OnDateChanged?.Invoke(Now);
    }

    public IEnumerator Connect()
    {
        while (!isValid)
        {
            if (Device.HasNetwork)
            {
                using var request = Http.Get(uri, ConnectionTimeOutSecond);
                OnConnectionStart?.Invoke();
                yield return Wait.Until(() => request.IsDone);
                OnConnectionEnd?.Invoke();
                if (TimeIn(request.Reply) is { } time)
                    SetValidTime(time);
                if (isValid)
                    yield break;
                // Without a network this is not reached, so the device's time stands in only after
                // a request that failed.
                if (UseClientTimeOnFailed)
                    SetValidTime(Device.Now);
            }
            if (!RetryConnectionOnFailed)
            {
                OnFailed?.Invoke();
                yield break;
            }
            temp = Device.Now.AddSeconds(RetryIntervalSeconds);
            yield return Wait.Until(IsTempTimeOver);
        }
    }

    public bool IsTempTimeOver() => Device.Now > temp;

    protected override void OnCreate()
    {
        if (ForceClientTimeAsValid)
            Initialize();
    }

    protected override void OnStart()
    {
        if (AutoInitializeOnStart && !isInitialized)
            Initialize();
    }

    protected override void OnUpdate()
    {
        if (isValid)
            CheckTime();
    }

    protected override void OnFocus(bool focused)
    {
        // Until a first time has been set, a change of focus leaves a running Connect alone.
        if (!isInitialized || !ReconnectOnRefocus)
            return;
        StopRoutines();
        if (focused)
            StartRoutine(Connect());
        else
            isValid = false;
    }

    /// <summary>
    /// Gives null for a failed reply, broken JSON or a bad date. A missing field makes
    /// DateTime.Parse throw ArgumentNullException, which is caught as an ArgumentException.
    /// </summary>
    static DateTime? TimeIn(HttpReply reply)
    {
        try
        {
            return reply.Succeeded ? JsonSerializer.Deserialize<WorldTimeJsonParser>(reply.Text)?.LocalTime : null;
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The parameter name is the JSON key, matched by case, so renaming it breaks the reading.
    /// </summary>
    public sealed record WorldTimeJsonParser(string datetime)
    {
        /// <summary>A time with an offset is moved to the device's zone.</summary>
        public DateTime LocalTime
        {
            get
            {
                // 12:00+02:00 becomes 10:00 UTC, which a device at +01:00 turns into 11:00. A text
                // without an offset has an unspecified kind and is kept as it is.
                var time = DateTime.Parse(datetime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
                return time.Kind == DateTimeKind.Utc ? new(time.Ticks + Device.UtcOffset.Ticks) : time;
            }
        }
    }
}
