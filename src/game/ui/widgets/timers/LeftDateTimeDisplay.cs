/*
 * Writes the hours, minutes and seconds left until the next midnight of TorvakTimeManager's clock.
 * It refreshes when enabled and then at each OnSecondChanged.
 */
namespace TorvakGym;

/// <summary>Counts down to midnight, when the daily counters reset.</summary>
public sealed class LeftDateTimeDisplay : Component
{
    readonly TorvakLocalizedText _localizedText;

    /// <param name="text">Its lettering; small print by default.</param>
    public LeftDateTimeDisplay(TorvakLocalizedText? text = null) => (_localizedText = text ?? Kit.Note()).Add(this);

    public void Refresh()
    {
        // Also covers a missing instance; the text then stays as it is until a later refresh.
        if (TorvakTimeManager.Instance is not { isInitialized: true })
            return;
        var now = TorvakTimeManager.NowTime;
        // At 21:30:15 this leaves 2:29:45. At midnight exactly it is a full day, which TotalHours
        // gives as 24 where Hours would give 0.
        var left = now.Date.AddDays(1) - now;
        _localizedText.SetLocalizedText("COMMON_LEFTDATETIME", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    protected override void OnEnable()
    {
        TorvakTimeManager.OnSecondChanged += HandleSecond;
        Refresh();
    }

    protected override void OnDisable() => TorvakTimeManager.OnSecondChanged -= HandleSecond;

    void HandleSecond(DateTime now) => Refresh();
}
