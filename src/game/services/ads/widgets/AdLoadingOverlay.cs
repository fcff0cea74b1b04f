/*
 * Counts down a wait, then calls the action that came with the request. Begin shows the veil and
 * pauses TimerButton; OnUpdate takes off frame time until none is left, then undoes both.
 */
namespace TorvakEngine.Ad;

/// <summary>The wait that takes the place of an ad that is not ready. The reward follows it.</summary>
public sealed partial class AdLoadingOverlay : Component
{
    readonly SceneObject _object;
    readonly TorvakLocalizedText _timeText;
    bool _isBegin;
    float _elapsedTime;
    float _shownSeconds;
    Action? _completeCallback;

    public float waitngSeconds { get; init; } = 20;

    protected override void OnEnable() => TorvakAdManager.RequestTempAdOverlayEvent += Begin;

    protected override void OnDisable() => TorvakAdManager.RequestTempAdOverlayEvent -= Begin;

    protected override void OnUpdate()
    {
        if (!_isBegin)
            return;
        if (_elapsedTime <= 0)
        {
            // Reset before the callback, so a wait begun inside it is not switched off again.
            _object.Active = _isBegin = TimerButton.Pause = false;
            _completeCallback?.Invoke();
            return;
        }
        _elapsedTime -= Frame.DeltaTime;
        ShowTime();
    }

    internal void Begin(Action completeCallback)
    {
        _object.Active = _isBegin = TimerButton.Pause = true;
        (_completeCallback, _elapsedTime) = (completeCallback, waitngSeconds);
        ShowTime();
    }

    void ShowTime()
    {
        // Rounds up and stops at 1: 19.2 shows 20, and -0.01 shows 1 until the next update ends
        // the wait.
        var seconds = Math.Max(1, MathF.Ceiling(_elapsedTime));
        if (seconds != _shownSeconds)
            _timeText.SetLocalizedText("OVERLAY_ADLOADING_TEXT", _shownSeconds = seconds);
    }
}
