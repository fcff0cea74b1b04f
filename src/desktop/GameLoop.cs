using System.Diagnostics;

namespace Vellmor.Desktop;

/// <summary>Reads input, steps and draws, at the game's pace.</summary>
sealed class GameLoop(GameWindow window, DesktopHost host, Speaker? speaker)
{
    readonly WindowEvents _events = new(window);
    readonly Pacer _pacer = new();

    public void Run(Func<bool> until)
    {
        // The three clocks are read together, so that a sleep falls between two readings of each.
        var (began, beganAt, beganCounted) = (Stopwatch.GetTimestamp(), DateTimeOffset.Now, SleepClock.Now());
        var wasOutOfSight = false;
        while (_events.Pump() && !until())
        {
            var (now, nowAt, counted) = (Stopwatch.GetTimestamp(), DateTimeOffset.Now, SleepClock.Now());
            var elapsed = Stopwatch.GetElapsedTime(began, now);
            var outOfSight = window.IsOutOfSight;
            if (outOfSight != wasOutOfSight)
                speaker?.Hold(wasOutOfSight = outOfSight);
            if (StallWatch.Stalled(elapsed, counted - beganCounted, nowAt - beganAt))
            {
                Wake(asleepSince: beganAt);
                elapsed = Pacer.StepOf(outOfSight);
            }
            (began, beganAt, beganCounted) = (now, nowAt, counted);

            var interval = _pacer.Advance(elapsed, outOfSight);
            if (!outOfSight)
            {
                window.ShowHand(UiEvents.IsOverButton(Input.PointerPosition));
                window.Draw();
                window.Present();
            }
            // Rounded down to whole milliseconds, so that a display at the same rate still sets the pace.
            if ((int)(interval - Stopwatch.GetElapsedTime(began)).TotalMilliseconds is > 0 and var spare)
                if (outOfSight)
                    _events.RestUpTo(spare);
                else
                    Thread.Sleep(spare);
        }
    }

    // Nothing warns us of a sleep, so the game is told afterwards, with the clock held at the time it began.
    void Wake(DateTimeOffset asleepSince)
    {
        Log.Info($"[Desktop] Resuming after {(host.Now - asleepSince).TotalSeconds:F0} s without a frame.");
        host.HeldTime = asleepSince;
        Engine.Pause();
        Preferences.EndFrame();
        host.HeldTime = null;
        Engine.Resume();
    }
}
