/*
 * Runs iterators piece by piece for an owning component. Start runs one at once up to its first
 * wait, and StepAll resumes those whose wait is over. Stopping only marks a routine as ended;
 * StepAll then drops it from the shared list.
 */
using System.Collections;

namespace Stage;

/// <summary>
/// Steps spread over frames. An iterator yields null to wait one frame, or a <see cref="Wait"/>, another iterator or
/// another routine to wait for that.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Component _owner;
    /// <summary>
    /// Object.Life as it was at the start; once the two differ, the routine counts as done.
    /// </summary>
    readonly int _life;
    readonly Stack<IEnumerator> _stack = [];
    object? _awaited;
    long _lastFrame;
    bool _ended;

    Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _life = owner.Object.Life;
        _stack.Push(steps);
    }

    public bool IsDone => _ended || _owner.IsDestroyed || _owner.Object.Life != _life;

    public void Stop() => _ended = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        // With an inactive owner the routine is born ended, so none of its steps run.
        var routine = new Routine(owner, steps) { _ended = !owner.Object.ActiveInHierarchy };
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            routine._ended |= routine._owner == owner;
    }

    internal static void StepAll()
    {
        // By index, since a step may start routines and so lengthen the list. Those have already
        // run this frame, and _lastFrame keeps them from running twice.
        for (var i = 0; i < Running.Count; i++)
            if (Running[i]._lastFrame != Frame.Count)
                Running[i].Advance();
        Running.RemoveAll(static routine => routine.IsDone);
    }

    void Advance()
    {
        _lastFrame = Frame.Count;
        try
        {
            if (IsDone || _awaited is Wait { IsOver: false } or Routine { IsDone: false })
                return;
            // Entering or finishing an inner iterator costs no frame: the loop goes on until
            // something else is yielded or the stack is empty.
            while (!IsDone)
            {
                var steps = _stack.Peek();
                if (!steps.MoveNext())
                {
                    _stack.Pop();
                    _ended |= _stack.Count == 0;
                }
                else if (steps.Current is IEnumerator inner)
                    _stack.Push(inner);
                else
                {
                    _awaited = steps.Current;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // A throwing step or wait condition ends this routine alone; the others still get
            // their turn.
            _ended = true;
            Log.Exception(exception);
        }
    }
}

/// <summary>Something for a routine to yield. It is looked at once a frame, from the next frame on.</summary>
public sealed class Wait
{
    readonly Func<bool> _isOver;

    Wait(Func<bool> isOver) => _isOver = isOver;

    internal bool IsOver => _isOver();

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        // Counted from this call, not from the yield, so a Wait made early is partly used up.
        var end = Frame.Time + seconds;
        return new(() => Frame.Time >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Frame.RealTime + seconds;
        return new(() => Frame.RealTime >= end);
    }
}
