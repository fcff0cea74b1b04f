/*
 * Counts down in OnUpdate and raises OnClick when the time is up or the button is clicked.
 * Enabling resets the countdown and, with autoStart, schedules StartTimer; otherwise the owner
 * must call it.
 */
namespace Torvak.Engine;

/// <summary>A confirm button that counts down in its label and then clicks itself.</summary>
public sealed class TimerButton(Button _Btn_Confirm, Label _Text, string _textLocalizeKey) : Component
{
    /// <summary>
    /// Holds the time left, not the time passed.
    /// </summary>
    float _elapsedTime;
    /// <summary>
    /// Null forces the first update to write the label.
    /// </summary>
    int? _shownSeconds;
    bool _isStart;
    bool _isEnd;
    Tween? _delayTween;

    public event Action OnClick = delegate { };

    /// <summary>Holds every countdown.</summary>
    public static bool Pause { get; set; }

    public float _AutoClickDelay { get; set; } = 5;
    public bool autoStart { get; set; } = true;
    public float autoStartDelay { get; set; }

    public void StartTimer() => _isStart = true;

    protected override void OnStart()
    {
        _Text.Text = TorvakLocalizedText.GetText(_textLocalizeKey);
        _Btn_Confirm.Clicked += Fire;
    }

    protected override void OnEnable()
    {
        (_isEnd, _elapsedTime, _shownSeconds) = (false, _AutoClickDelay, null);
        if (autoStart)
            _delayTween = Tween.Delay(autoStartDelay, StartTimer).RealTime();
    }

    /// <summary>
    /// Keeps a pending start from firing on a disabled button.
    /// </summary>
    protected override void OnDisable() => _delayTween?.Kill();

    protected override void OnUpdate()
    {
        if (Pause || !_isStart || _isEnd)
            return;
        _elapsedTime -= Frame.DeltaTime;
        // Rounds to the nearest second: 4.6 left shows 5, and 0.4 shows 0.
        var seconds = (int)(Math.Max(0, _elapsedTime) + 0.5f);
        if (seconds != _shownSeconds)
            _Text.Text = $"{TorvakLocalizedText.GetText(_textLocalizeKey)}({seconds})";
        _shownSeconds = seconds;
        if (_elapsedTime <= 0)
            Fire();
    }

    void Fire()
    {
        // A click before the time is up also ends the countdown, so no automatic click follows it.
        _isEnd = true;
        OnClick();
    }
}
