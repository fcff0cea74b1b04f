namespace Stage;

/// <summary>
/// Steps the game through the time since the host's last frame: in sight, in one step; out of sight, in steps of a
/// twentieth of a second, which come a burst of two seconds' worth at a time, and on the way back into sight, those of
/// the time since the last burst. All but the last step of a burst are <see cref="Frame.IsCatchingUp"/>.
/// </summary>
public sealed class Pacer(bool outOfSight = false)
{
    public const int MinimisedRate = 20;

    // Out of sight, a step after a long rest costs several times one after another, and each commit of the saved game
    // wakes the disk, so two seconds' steps come together.
    const int MinimisedBurst = 2 * MinimisedRate;

    public static readonly TimeSpan MinimisedStep = TimeSpan.FromSeconds(1.0 / MinimisedRate);

    // How the time until the next call is spent, which decides how it is stepped.
    bool _outOfSight = outOfSight;

    /// <summary>The time that one step stands for, in sight or out of it.</summary>
    public static TimeSpan StepOf(bool outOfSight) =>
        outOfSight ? MinimisedStep : TimeSpan.FromSeconds(1.0 / Frame.TargetRate);

    /// <summary>Steps through <paramref name="elapsed"/>, and says how long after its start the next call should come.</summary>
    public TimeSpan Advance(TimeSpan elapsed, bool outOfSight)
    {
        Screen.IsSeen = !outOfSight;
        // The game still takes its steps of a twentieth of a second, on which its earnings depend.
        var steps = _outOfSight ? Math.Max(1, (int)Math.Round(elapsed / MinimisedStep)) : 1;
        for (var i = 0; i < steps; i++)
            Engine.Step((float)(elapsed / steps).TotalSeconds, catchingUp: i < steps - 1);
        _outOfSight = outOfSight;
        return outOfSight ? MinimisedStep * MinimisedBurst : StepOf(outOfSight);
    }
}
