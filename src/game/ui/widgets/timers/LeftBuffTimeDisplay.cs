/*
 * Shows the minutes a buff has left as text and, if given, as a bar. Setup chooses the buff and
 * marks the display ready; from then on BuffPlayRow.OnLeftTimeChanged triggers Refresh for that
 * buff. The display type decides the wording, and the static helpers do the formatting for any
 * text.
 */
namespace TorvakGym;

/// <summary>How long a timed buff still runs. It goes on the object of its text, or of its bar if it has one.</summary>
public sealed class LeftBuffTimeDisplay : Component
{
    public enum TimeDisplayType
    {
        All = 0,
        OnlyHour = 1,
        Colon = 2,
    }

    readonly TorvakFillBar? _fillBar;
    readonly TorvakLocalizedText _timeText;
    readonly TimeDisplayType _displayType;
    T_Buff _target;
    bool _isSetup;

    /// <param name="text">Its lettering; white by default. With a bar, the text on that bar.</param>
    public LeftBuffTimeDisplay(
        T_Buff target,
        TimeDisplayType displayType,
        TorvakLocalizedText? text = null,
        TorvakFillBar? fillBar = null
    )
    {
        (_target, _displayType, _timeText, _fillBar) = (target, displayType, text ?? Kit.Bright(), fillBar);
        (fillBar?.Object ?? _timeText.Object).Add(this);
    }

    int MinutesLeft => PlayData.Buff.Get(_target).LeftTime;
    /// <summary>
    /// The cast comes before the division, so the share keeps its fraction.
    /// </summary>
    float Share => (float)MinutesLeft / Blackboard.Stat.Buff_MaxLeftTime;

    public static void SetTimeText(TorvakLocalizedText text, int minute)
    {
        var span = TimeSpan.FromMinutes(minute);
        // Leaves out a part that is zero: 45 gives only minutes, 120 only 2 hours, and 135 gives 2
        // hours and 15 minutes.
        if (span.Hours == 0)
            text.SetLocalizedText("BUFF_LEFTTIME_MINUTE", span.Minutes);
        else if (span.Minutes == 0)
            text.SetLocalizedText("BUFF_LEFTTIME_HOUR", span.Hours);
        else
            text.SetLocalizedText("BUFF_LEFTTIME_HOURMINUTE", span.Hours, span.Minutes);
    }

    public static void SetSimpleTimeText(TorvakLocalizedText text, int minute) =>
        text.SetText(TimeSpan.FromMinutes(minute).ToHoursAndMinutes());

    public void Setup(T_Buff target)
    {
        (_isSetup, _target) = (true, target);
        // Without a duration, unlike the call in Refresh, so a new target's bar starts at its own
        // share instead of sliding there from the last buff's.
        _fillBar?.SetFillAmount(Share);
        Refresh();
    }

    public void Refresh()
    {
        var left = MinutesLeft;
        // The order matters: both Colon cases come before the general test for a buff that has run
        // out, so Colon shows dashes there and the other types show the words for not activated.
        switch (_displayType)
        {
            case TimeDisplayType.Colon when left > 0:
                SetSimpleTimeText(_timeText, left);
                break;
            case TimeDisplayType.Colon:
                _timeText.SetText("--:--");
                break;
            case var _ when left <= 0:
                _timeText.SetLocalizedText("BUFF_LEFTTIME_NOTACTIVATED");
                break;
            case TimeDisplayType.OnlyHour when left >= 60:
                // Integer division drops the odd minutes: 135 / 60 * 60 is 120, shown as 2 hours.
                // Below 60 the default case shows minutes, since rounding down would leave 0.
                SetTimeText(_timeText, left / 60 * 60);
                break;
            default:
                SetTimeText(_timeText, left);
                break;
        }
        _fillBar?.SetFillAmount(Share, 0.3f);
    }

    protected override void OnEnable()
    {
        BuffPlayRow.OnLeftTimeChanged += HandleTimeChange;
        // The buff may have run out meanwhile, and then no event is still to come.
        if (_isSetup)
            Setup(_target);
    }

    /// <summary>
    /// Sets up the constructor's target, or the one from an earlier Setup, so an owner need not
    /// call Setup itself.
    /// </summary>
    protected override void OnStart() => Setup(_target);

    protected override void OnDisable() => BuffPlayRow.OnLeftTimeChanged -= HandleTimeChange;

    void HandleTimeChange(T_Buff buff)
    {
        // The event reports every buff, so others are filtered out before the bar flashes.
        if (!_isSetup || buff != _target)
            return;
        _fillBar?.Flash(0.4f);
        Refresh();
    }
}
