using System.Diagnostics;

namespace Vellmor.Desktop;

/// <summary>Reads input, steps and draws, at the game's pace.</summary>
sealed class GameLoop(GameWindow window, DesktopHost host, Speaker? speaker)
{
    const int MinimisedRate = 20;

    // Out of sight, a step after a long rest costs several times one after another, and each commit of the saved game
    // wakes the disk, so two seconds' steps come together.
    const int MinimisedBurst = 2 * MinimisedRate;

    static readonly TimeSpan MinimisedStep = TimeSpan.FromSeconds(1.0 / MinimisedRate);
    static readonly TimeSpan Stall = TimeSpan.FromSeconds(5);

    readonly WindowEvents _events = new(window);

    public void Run(Func<bool> until)
    {
        var (began, beganAt) = (Stopwatch.GetTimestamp(), DateTimeOffset.Now);
        var wasOutOfSight = false;
        while (_events.Pump() && !until())
        {
            var (now, nowAt) = (Stopwatch.GetTimestamp(), DateTimeOffset.Now);
            var elapsed = Stopwatch.GetElapsedTime(began, now);
            var outOfSight = window.IsOutOfSight;
            // How the time since the last step was spent, which decides how it is stepped.
            var restedOutOfSight = wasOutOfSight;
            if (outOfSight != wasOutOfSight)
            {
                speaker?.Hold(wasOutOfSight = outOfSight);
                Screen.IsSeen = !outOfSight;
            }
            var step = outOfSight ? MinimisedStep : TimeSpan.FromSeconds(1.0 / Frame.TargetRate);
            // The stopwatch may stand still while the machine sleeps; the calendar does not.
            if (elapsed > Stall || nowAt - beganAt > Stall)
            {
                Wake(asleepSince: beganAt);
                elapsed = step;
            }
            (began, beganAt) = (now, nowAt);

            // The game still takes its steps of a twentieth of a second, on which its earnings depend; back in sight, it
            // first takes those of the time since its last burst.
            var steps = restedOutOfSight ? Math.Max(1, (int)Math.Round(elapsed / MinimisedStep)) : 1;
            for (var i = 0; i < steps; i++)
                Engine.Step((float)(elapsed / steps).TotalSeconds, catchingUp: i < steps - 1);
            if (!outOfSight)
            {
                window.ShowHand(UiEvents.IsOverButton(Input.PointerPosition));
                window.Draw();
                window.Present();
            }
            // Rounded down to whole milliseconds, so that a display at the same rate still sets the pace.
            var interval = outOfSight ? step * MinimisedBurst : step;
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
