namespace Stage;

/// <summary>
/// Tweens and callbacks on one timeline. Set a step up before adding it. The sequence dies with the target of a step
/// that has yet to finish, and outlives those of the others.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, float End, Tween Tween)> _steps = [];
    float _lastStart;

    public Sequence()
        : base(0, null) => Ease = Ease.Linear;

    internal override bool IsOrphaned
    {
        get
        {
            foreach (var (_, _, tween) in _steps)
                if (tween is { IsAlive: true, IsComplete: false, IsOrphaned: true })
                    return true;
            return base.IsOrphaned;
        }
    }

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = CycleLength, tween);

    /// <summary>Adds a step that starts together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        var end = time + tween.Duration;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, end, tween));
        CycleLength = Math.Max(CycleLength, end);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = CycleLength;
        CycleLength += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Delay(0, action));

    public Sequence InsertCallback(float time, Action action) => Insert(time, Delay(0, action));

    private protected override void Advance(float time)
    {
        time = Eased(time);
        for (int i = 0, run = Run; i < _steps.Count && run == Run && _steps[i].Start <= time; i++)
            _steps[i].Tween.MoveTo(TimeOfStep(i, time));
    }

    private protected override void Show(float time)
    {
        time = Eased(time);
        // Later steps are undone first, so that the earliest one on a value has the last word.
        for (var i = _steps.Count - 1; i >= 0 && _steps[i].Start > time; i--)
            _steps[i].Tween.Pose(time - _steps[i].Start);
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time; i++)
            _steps[i].Tween.Pose(TimeOfStep(i, time));
    }

    private protected override void RearmSteps()
    {
        foreach (var step in _steps)
            step.Tween.Rearm();
    }

    float Eased(float time) => time < 0 || (Ease == Ease.Linear && Curve == null) ? time : Progress(time) * CycleLength;

    // Subtracting could round to just short of the step's end.
    float TimeOfStep(int i, float time) => time >= _steps[i].End ? _steps[i].Tween.Duration : time - _steps[i].Start;
}
