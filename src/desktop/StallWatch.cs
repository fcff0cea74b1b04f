namespace Vellmor.Desktop;

/// <summary>
/// Tells a pause of the game, the machine asleep or no frame for a while, from a change of the machine's clock, which
/// only moves the game's now: taken for a sleep, every setting forward would pay time away again.
/// </summary>
static class StallWatch
{
    public static readonly TimeSpan Stall = TimeSpan.FromSeconds(5);

    /// <summary>Whether the game was held up between two frames.</summary>
    /// <param name="steady">The stopwatch's time between them, which a change of the clock leaves alone.</param>
    /// <param name="counted">That of the <see cref="SleepClock"/>, where the system keeps one.</param>
    /// <param name="calendar">The calendar's, which tells a sleep only where the system has no clock that counts one.</param>
    public static bool Stalled(TimeSpan steady, TimeSpan? counted, TimeSpan calendar) =>
        steady > Stall || (counted is { } withSleep ? withSleep > Stall : calendar > Stall);
}
