/*
 * TimerStart sets up a run, and each unpaused update takes the frame's time off it and raises the
 * events. At zero the timer reports its end, then starts again with the same length or resets to a
 * paused state.
 */
namespace Torvak.Engine;

/// <summary>A countdown in scaled time that reports each frame, each whole second and its end.</summary>
public sealed class TorvakTimer : Component
{
    bool _pause = true;
    bool _restart;
    float _initialTime;
    float _leftTime;
    int _nowSecond;

    public event Action<float>? OnSecondChanged;
    public event Action<float>? OnLeftTimeUpdated;
    public event Action? OnTimeOut;

    public float LeftTime
    {
        get => _leftTime;
        set
        {
            // Stored before the event, so handlers that read LeftTime get the new value.
            _leftTime = value;
            OnLeftTimeUpdated?.Invoke(value);
        }
    }

    /// <summary>The share of the run that is left; not a number between runs.</summary>
    public float FillAmount => _leftTime / _initialTime;

    public void TimerStart(float second, bool restart = false)
    {
        LeftTime = second;
        (_initialTime, _nowSecond, _restart, _pause) = (second, (int)MathF.Floor(second), restart, false);
    }

    public void TimerReset()
    {
        TimerStart(0);
        // Must follow TimerStart, which clears the pause.
        _pause = true;
    }

    public void Pause(bool pause) => _pause = pause;

    protected override void OnUpdate()
    {
        if (_pause)
            return;
        // Checked before this frame's time is taken off, so a crossed second is reported one
        // update later. A run of 3 starts with 3 here and first reports 2, once the time left is
        // below 3.
        if (_leftTime < _nowSecond)
        {
            _nowSecond = (int)MathF.Floor(_leftTime);
            OnSecondChanged?.Invoke(_nowSecond);
        }
        LeftTime -= Frame.DeltaTime;
        if (_leftTime > 0)
            return;

        // A run shorter than a second gets its only report here, since its second starts at 0.
        OnSecondChanged?.Invoke(_nowSecond);
        OnTimeOut?.Invoke();
        if (_restart)
            TimerStart(_initialTime, restart: true);
        else
            TimerReset();
    }
}
