namespace Stage;

/// <summary>Moves one value to an end value. The start value is read at the first update and then remembered.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    readonly Func<T> _get;
    readonly Action<T> _set;
    readonly Func<T, T, float, T> _blend;
    readonly Func<T, T, T> _add;
    T? _start;
    T _end;
    bool _relative;

    internal Tween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend, Func<T, T, T> add)
        : base(seconds, null) => (_get, _set, _end, _blend, _add) = (get, set, end, blend, add);

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween<T> Relative()
    {
        _relative = true;
        return this;
    }

    /// <summary>Starts from this value, which is set at once.</summary>
    public Tween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    /// <summary>Runs the other way: from the given value, which is set at once, back to the present one.</summary>
    public Tween<T> From()
    {
        var present = _get();
        var start = _relative ? _add(present, _end) : _end;
        (_end, _relative) = (present, false);
        return From(start);
    }

    private protected override void Advance(float time)
    {
        _start ??= _get();
        Show(time);
    }

    private protected override void Show(float time)
    {
        if (_start is { } start)
            _set(_blend(start, _relative ? _add(start, _end) : _end, Progress(time)));
    }
}
