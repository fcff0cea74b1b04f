/*
 * Drives a property along a curve over time. Play restarts the clock, OnUpdate evaluates the curve
 * at the elapsed share of the duration, and ApplyValue, supplied by each subclass, turns the
 * result into a property value. The subclasses here blend between two end values for a canvas
 * group's alpha and an image's colour.
 */
namespace Torvak.Engine;

/// <summary>Plays a curve, once or in a loop, on some property of its object.</summary>
public abstract class TorvakTweener : Component
{
    float _elapsedTime;
    bool _isPlay;

    /// <summary>
    /// A value on the curve's scale, not the property's: ApplyValue still maps it between the end
    /// values.
    /// </summary>
    public float _initialValue { get; init; }
    /// <summary>
    /// Must be above zero, since the elapsed time is divided by it.
    /// </summary>
    public float _duration { get; init; } = 1;
    public bool _loop { get; init; }
    public bool _playOnAwake { get; init; }
    public bool _resetOnStop { get; init; } = true;
    public Curve _curve { get; init; } = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    public void Play() => (_elapsedTime, _isPlay) = (0, true);

    public void Stop()
    {
        _isPlay = false;
        if (_resetOnStop)
            ResetTween();
    }

    public void ResetTween()
    {
        ApplyValue(_initialValue);
        OnReset();
    }

    protected virtual void OnReset() { }

    protected abstract void ApplyValue(float y);

    protected override void OnEnable()
    {
        if (_playOnAwake)
            Play();
    }

    protected override void OnStart() => ApplyValue(_initialValue);

    protected override void OnUpdate()
    {
        if (!_isPlay)
            return;
        // With a duration of 1 and frames of 0.3, the curve is read at 0, 0.3, 0.6 and 0.9. At 1.2
        // a loop begins again from 0, dropping the excess, and a single run stops.
        if (_elapsedTime > _duration)
        {
            _elapsedTime = 0;
            if (!_loop)
            {
                Stop();
                return;
            }
        }
        ApplyValue(_curve.Evaluate(_elapsedTime / _duration));
        _elapsedTime += Frame.DeltaTime;
    }

    /// <summary>
    /// Resets even if _resetOnStop is false; that flag only concerns Stop.
    /// </summary>
    protected override void OnDisable()
    {
        _isPlay = false;
        ResetTween();
    }
}

public sealed class TorvakCanvasGroupTweener(float _valueOf0 = 0, float _valueOf1 = 1) : TorvakTweener
{
    CanvasGroup _canvasGroup => field ??= Object.Require<CanvasGroup>();

    /// <summary>
    /// Clamped, so a curve that overshoots to 1.2 counts as 1 and the alpha stays between the end
    /// values.
    /// </summary>
    public float GetFinalValue(float y) => float.Lerp(_valueOf0, _valueOf1, Math.Clamp(y, 0, 1));

    protected override void ApplyValue(float y) => _canvasGroup.Alpha = GetFinalValue(y);
}

public sealed class TorvakImageTweener(Color _colorOf0, Color _colorOf1) : TorvakTweener
{
    Image _Img => field ??= Object.Require<Image>();

    public Color GetFinalValue(float y) => Color.Lerp(_colorOf0, _colorOf1, Math.Clamp(y, 0, 1));

    protected override void ApplyValue(float y) => _Img.Color = GetFinalValue(y);
}
