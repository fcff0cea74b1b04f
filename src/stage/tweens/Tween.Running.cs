namespace Stage;

public abstract partial class Tween
{
    static readonly List<Tween> running = [];

    bool _listed;

    /// <summary>Those that play, or rest on a living target.</summary>
    public static int RunningCount => running.Count;

    public static Tween<float> Value(float from, float to, float seconds, Action<float> set) =>
        Value(() => from, set, to, seconds);

    /// <summary>Starts from whatever <paramref name="get"/> gives at the first update.</summary>
    public static Tween<float> Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new(get, set, to, seconds, float.Lerp, (a, b) => a + b);

    public static Tween<Vector2> Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Value(() => from, set, to, seconds);

    public static Tween<Vector2> Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(get, set, to, seconds, Vector2.Lerp, Vector2.Add);

    public static Tween<Color> Value(Color from, Color to, float seconds, Action<Color> set) =>
        Value(() => from, set, to, seconds);

    public static Tween<Color> Value(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(get, set, to, seconds, Color.Lerp, (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>For amounts too large for a float.</summary>
    public static Tween<double> Amount(double from, double to, float seconds, Action<double> set) =>
        new(() => from, set, to, seconds, (a, b, t) => double.Lerp(a, b, t), (a, b) => a + b);

    /// <summary>Through whole numbers.</summary>
    public static Tween<int> Count(int from, int to, float seconds, Action<int> set) =>
        new(() => from, set, to, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), (a, b) => a + b);

    public static Tween Delay(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Kills the target's tweens. The steps of a sequence belong to the sequence and are left alone.</summary>
    public static void KillAll(object target) => ForEach(target, tween => tween.Kill());

    public static void CompleteAll(object target) => ForEach(target, tween => tween.Complete());

    public static void RewindAll(object target) => ForEach(target, tween => tween.Rewind());

    /// <summary>Tweens that are made during the step wait for the next one.</summary>
    internal static void StepAll(float seconds, float realSeconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween._nested || !tween.IsPlaying)
                continue;
            try
            {
                tween.MoveTo(tween._time + (tween.UsesRealTime ? realSeconds : seconds));
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static tween => !tween.StaysListed());
    }

    static void ForEach(object target, Action<Tween> action)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is { _nested: false } tween && tween.Target == target)
                action(tween);
    }

    void Enlist()
    {
        if (!_listed)
            running.Add(this);
        _listed = true;
    }

    bool StaysListed()
    {
        if (!_nested && IsTargetDestroyed)
            Kill();
        // A resting tween without a target can only be woken by its owner, so the list need not keep it alive.
        return _listed = IsAlive && !_nested && (IsPlaying || Target != null);
    }
}
