/*
 * Get adds the timer to the scene, and CheckStart begins a routine that adds up frame time until
 * the target is reached. The routine then runs the action and destroys the object, while Break
 * called from outside ends the timer without the action.
 */
using System.Collections;

namespace Torvak.Engine;

/// <summary>A one-shot timer on an object of its own, which goes when the time is up.</summary>
public sealed class TimeObject : Component
{
    readonly float targetTime;
    float elspTime;
    bool pause;

    TimeObject(float seconds, Action? action) => (targetTime, OnTimeOutAction) = (seconds, action);

    public event Action? OnTimeOutAction;

    public bool IsStarted { get; private set; }
    /// <summary>
    /// Falls from 1 as time passes: 0.5 of 2 seconds gives 0.75.
    /// </summary>
    public float FillAmount => 1 - elspTime / targetTime;

    /// <summary>The timer waits for <see cref="CheckStart"/>.</summary>
    public static TimeObject Get(float _targetTime, Action? _action) =>
        Scene.Add(new TimeObject(_targetTime, _action).Named($"Timer_{_targetTime}s"));

    public void CheckStart()
    {
        // A second routine would add to the same elapsed time and make the timer run fast.
        if (IsStarted)
            return;
        IsStarted = true;
        StartRoutine(Count());
    }

    public void SetPause(bool state) => pause = state;

    public void Break()
    {
        StopRoutines();
        Object.Destroy();
    }

    IEnumerator Count()
    {
        // A paused frame adds 0 but still yields, so the routine lives on and resumes where it
        // was.
        while ((elspTime += pause ? 0 : Frame.DeltaTime) < targetTime)
            yield return null;
        OnTimeOutAction?.Invoke();
        Break();
    }
}
