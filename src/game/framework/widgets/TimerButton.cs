namespace Torvak.Engine;

/// <summary>A confirm button that counts down in its label and then clicks itself.</summary>
public sealed class TimerButton(Button confirm, Label text, string textLocalizeKey) : Component
{
    float _elapsedTime;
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
        text.Text = TorvakLocalizedText.GetText(textLocalizeKey);
        confirm.Clicked += Fire;
    }

    protected override void OnEnable()
    {
        (_isEnd, _elapsedTime) = (false, _AutoClickDelay);
        if (autoStart)
            _delayTween = Tween.Delay(autoStartDelay, StartTimer).RealTime();
    }

    protected override void OnDisable() => _delayTween?.Kill();

    protected override void OnUpdate()
    {
        if (Pause || !_isStart || _isEnd)
            return;
        _elapsedTime -= Frame.DeltaTime;
        text.Text = $"{TorvakLocalizedText.GetText(textLocalizeKey)}({(int)(Math.Max(0, _elapsedTime) + 0.5f)})";
        if (_elapsedTime <= 0)
            Fire();
    }

    void Fire()
    {
        _isEnd = true;
        OnClick();
    }
}
