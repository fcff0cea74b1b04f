namespace Stage;

/// <summary>The fluent set-up of a tween. Generic, so that a sequence is still a sequence further down the chain.</summary>
public static class TweenOptions
{
    public static T Ease<T>(this T tween, Ease ease)
        where T : Tween
    {
        (tween.Ease, tween.Curve) = (ease, null);
        return tween;
    }

    /// <summary>Eases by a curve over the times 0 to 1.</summary>
    public static T Ease<T>(this T tween, Curve curve)
        where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    /// <summary>Waits before starting.</summary>
    public static T After<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Wait = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays that many times in all; without a count, for ever.</summary>
    public static T Loop<T>(this T tween, int times = -1)
        where T : Tween
    {
        tween.Cycles = times == 0 ? 1 : times;
        return tween;
    }

    /// <summary>Loops there and back; each way counts as one time.</summary>
    public static T Yoyo<T>(this T tween, int times = -1)
        where T : Tween
    {
        tween.IsYoyo = true;
        return tween.Loop(times);
    }

    /// <summary>Ignores the time scale.</summary>
    public static T RealTime<T>(this T tween)
        where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    /// <summary>Stays alive after completing, so that it can be restarted.</summary>
    public static T Keep<T>(this T tween)
        where T : Tween
    {
        tween.IsKept = true;
        return tween;
    }

    /// <summary>Waits for Play or Restart.</summary>
    public static T Paused<T>(this T tween)
        where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Names the target: the tween dies with it, and KillAll finds the tween by it.</summary>
    public static T For<T>(this T tween, object target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Fires at the first update of each run, after the delay and before start values are read.</summary>
    public static T OnStart<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Starts from the same value on both axes, as a scale usually does.</summary>
    public static Tween<Vector2> From(this Tween<Vector2> tween, float start) => tween.From(new Vector2(start));
}
