/*
 * Swaps the view of the gym for a clock with the date and battery level. Activate and Inactivate
 * are mirror images that switch the panel and two cameras, its own and the world's. Enabling the
 * panel fills the texts and subscribes to the game clock, and disabling it unsubscribes. The
 * escape button and the Escape key both lead back through Inactivate.
 */
using System.Globalization;

namespace TorvakGym;

/// <summary>A dark clock in place of the gym, which goes on working unseen.</summary>
public sealed partial class PowerSavePanel : TorvakSingleton<PowerSavePanel>, IGameManagerListener
{
    const string CameraKey = "POWERSAVE";
    /// <summary>
    /// A share of a full charge, with the limit itself counted as low: 0.15 shows red, 0.16 grey.
    /// </summary>
    const float LowBattery = 0.15f;

    static readonly Color LowColor = new(1, 0, 0);
    static readonly Color UsualColor = new(0.8f, 0.8f, 0.8f);

    public void OnInitialize()
    {
        _escapeButton.Clicked += Inactivate;
        // Brings the panel and both cameras to a known start, with the world in view.
        Inactivate();
    }

    public void Activate()
    {
        Object.Active = true;
        TorvakCamera.Active(CameraKey);
        TorvakCamera.InActive("WORLD");
    }

    public void Inactivate()
    {
        Object.Active = false;
        TorvakCamera.InActive(CameraKey);
        TorvakCamera.Active("WORLD");
    }

    public void HandleDateChangeEvent(DateTime now) => _dateText.SetText(Format(now, "POWERSAVE_DATEFORMAT"));

    public void HandleMinuteChangeEvent(DateTime now) => _timeText.SetText(Format(now, "POWERSAVE_TIMEFORMAT"));

    // A machine without a battery, or one that cannot tell its level, shows none rather than a full one.
    public void HandleSecondChangeEvent(DateTime now)
    {
        var level = Device.BatteryLevel;
        _batteryRow.Active = level != null;
        // The argument is passed as a function, so the level is read again whenever the text is
        // built, falling back on the known one if the device no longer reports any.
        if (level is { } known)
            _battery
                .Tinted(known <= LowBattery ? LowColor : UsualColor)
                .SetLocalizedText("POWERSAVE_BATTERYFORMAT", () => [Device.BatteryLevel ?? known]);
    }

    protected override void OnEnable()
    {
        // Filled at once because the events come only on a change: the date could otherwise stay
        // out of date for up to a day and the time for up to a minute.
        HandleDateChangeEvent(TorvakTimeManager.NowTime);
        HandleMinuteChangeEvent(TorvakTimeManager.NowTime);
        HandleSecondChangeEvent(TorvakTimeManager.NowTime);
        TorvakTimeManager.OnDateChanged += HandleDateChangeEvent;
        TorvakTimeManager.OnMinuteChanged += HandleMinuteChangeEvent;
        TorvakTimeManager.OnSecondChanged += HandleSecondChangeEvent;
    }

    /// <summary>
    /// Has to match OnEnable line for line, or showing the panel again would add a second
    /// subscription.
    /// </summary>
    protected override void OnDisable()
    {
        TorvakTimeManager.OnDateChanged -= HandleDateChangeEvent;
        TorvakTimeManager.OnMinuteChanged -= HandleMinuteChangeEvent;
        TorvakTimeManager.OnSecondChanged -= HandleSecondChangeEvent;
    }

    // Escape would otherwise work the popups underneath, unseen.
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Inactivate();
    }

    /// <summary>
    /// The pattern comes from the localised texts, so each language sets its own order and must
    /// supply a valid date format. The invariant culture means that any month or day names in it
    /// come out in English.
    /// </summary>
    static string Format(DateTime now, string formatKey) =>
        now.ToString(TorvakLocalizedText.GetText(formatKey), CultureInfo.InvariantCulture);
}
