namespace Vellmor.Desktop;

/// <summary>
/// Tells a pause of the game, the machine asleep or no frame for a while, from a change of the machine's clock, which
/// only moves the game's now: taken for a sleep, every setting forward would pay time away again.
/// </summary>
sealed class StallWatch(Func<TimeSpan?> sleepClock)
{
    public static readonly TimeSpan Stall = TimeSpan.FromSeconds(5);

    TimeSpan? _last = sleepClock();

    /// <summary>Whether the game was held up since the last call.</summary>
    /// <param name="steady">The stopwatch's time since then, which a change of the clock leaves alone.</param>
    /// <param name="calendar">The calendar's, which tells a sleep only where the system has no clock that counts one.</param>
    public bool Stalled(TimeSpan steady, TimeSpan calendar)
    {
        var (last, now) = (_last, _last = sleepClock());
        return steady > Stall || (now - last is { } counted ? counted > Stall : calendar > Stall);
    }
}
