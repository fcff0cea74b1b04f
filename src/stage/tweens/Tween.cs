namespace Stage;

/// <summary>
/// Something that happens over time. A tween starts by itself at the next frame step and is gone once it completes,
/// unless it is kept. It runs on an inactive target and dies silently with a destroyed one.
/// See <see cref="TweenOptions"/> for setting one up and <see cref="PropertyTweens"/> for the usual ones.
/// </summary>
public abstract partial class Tween
{
    const float BeforeStart = -1;

    float _time;
    int _cycle;
    bool _started;
    bool _paused;
    bool _nested;

    private protected Tween(float seconds, object? target)
    {
        CycleLength = Math.Max(0, seconds);
        Target = target;
        Enlist();
    }

    /// <summary>What <see cref="KillAll"/> finds this tween by.</summary>
    public object? Target
    {
        get;
        internal set
        {
            field = value;
            (_targetObject, _targetComponent) = (value as SceneObject, value as Component);
        }
    }

    /// <summary>False once killed, or completed without being kept. A dead tween ignores every call.</summary>
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !_paused && !IsComplete;

    /// <summary>In seconds, with the delay and all loops; infinite for an endless loop.</summary>
    public float Duration => Cycles < 0 ? float.PositiveInfinity : Wait + CycleLength * Cycles;

    internal float Wait { get; set; }
    internal int Cycles { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool IsKept { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? Curve { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Whether something that the tween still has to move is destroyed.</summary>
    internal virtual bool IsOrphaned => IsTargetDestroyed;

    private protected float CycleLength { get; set; }

    /// <summary>Changes on a kill or rewind, which is how a step notices that a callback has pulled the rug.</summary>
    private protected int Run { get; private set; }

    // Asked of every tween at every step, so the target's kind is found once; the two kinds of node are all there are.
    SceneObject? _targetObject;
    Component? _targetComponent;

    bool IsTargetDestroyed => _targetObject?.IsDestroyed ?? _targetComponent?.IsDestroyed ?? false;

    public void Pause() => _paused = true;

    public void Play()
    {
        _paused = false;
        Enlist();
    }

    /// <summary>Puts back the start values and pauses. No callback fires.</summary>
    public void Rewind()
    {
        Pose(BeforeStart);
        Rearm();
        Pause();
    }

    /// <summary>Plays again from the start values of the first run; every callback fires again.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, firing the callbacks on the way. An endless loop has no end to jump to.</summary>
    public void Complete()
    {
        if (float.IsFinite(Duration))
            MoveTo(Duration);
    }

    /// <summary>Stops for good where it stands. No callback fires.</summary>
    public void Kill()
    {
        IsAlive = false;
        Run++;
    }

    /// <summary>Hands the clock to a sequence, which may want to play this step again.</summary>
    internal void Nest()
    {
        if (_nested)
            throw new InvalidOperationException("A tween can be a step of one sequence only.");
        _nested = IsKept = true;
    }

    /// <summary>Plays on to that many seconds after the beginning.</summary>
    internal void MoveTo(float time)
    {
        if (!IsAlive || IsComplete)
            return;
        if (IsOrphaned)
        {
            // A step stays, for its sequence to find and die of.
            if (!_nested)
                Kill();
            return;
        }
        _time = time;
        if (time < Wait)
            return;

        var run = Run;
        if (!_started)
        {
            _started = true;
            Fire(Started);
        }
        var (cycle, within) = Locate(time);
        while (run == Run && _cycle < cycle)
            FinishCycle(run);
        if (run == Run)
            PlayCycle(within);
        if (run == Run)
            Fire(Updated);
        if (run != Run || IsComplete || time < Duration)
            return;

        IsComplete = true;
        Fire(Completed);
        if (run == Run && !IsKept)
            Kill();
    }

    /// <summary>Shows the values of that moment without playing there.</summary>
    internal void Pose(float time)
    {
        if (!IsAlive || IsTargetDestroyed)
            return;
        var (cycle, within) = time < Wait ? (0, BeforeStart) : Locate(time);
        Show(RunsBackwards(cycle) ? CycleLength - within : within);
    }

    /// <summary>Forgets having run, so that the callbacks fire again.</summary>
    internal void Rearm()
    {
        Run++;
        (_time, _cycle, _started, IsComplete) = (0, 0, false, false);
        RearmSteps();
    }

    /// <summary>Plays on to a time within one cycle.</summary>
    private protected abstract void Advance(float time);

    /// <summary>Silently shows a time within one cycle; a negative one means the start values.</summary>
    private protected abstract void Show(float time);

    private protected virtual void RearmSteps() { }

    private protected float Progress(float time)
    {
        var t =
            time < 0 ? 0
            : time >= CycleLength ? 1
            : time / CycleLength;
        return Curve?.Evaluate(t) ?? Ease.Evaluate(t);
    }

    (int Cycle, float Within) Locate(float time)
    {
        if (time >= Duration)
            return (Cycles - 1, CycleLength);
        time -= Wait;
        if (Cycles == 1 || CycleLength == 0)
            return (0, time);
        var within = time % CycleLength;
        var cycle = (int)MathF.Round((time - within) / CycleLength);
        return cycle == Cycles ? (cycle - 1, CycleLength) : (cycle, within);
    }

    bool RunsBackwards(int cycle) => IsYoyo && cycle % 2 == 1;

    void PlayCycle(float within)
    {
        if (RunsBackwards(_cycle))
            Show(CycleLength - within);
        else
            Advance(within);
    }

    void FinishCycle(int run)
    {
        PlayCycle(CycleLength);
        if (run != Run)
            return;
        if (!RunsBackwards(++_cycle))
        {
            Show(BeforeStart);
            RearmSteps();
        }
    }

    static void Fire(Action? callback)
    {
        if (callback != null)
            Engine.Guard(callback);
    }
}
