/*
 * Checks which gaps between frames count as a pause, and that the clock behind that decision runs
 * true. In the table a changed clock moves only the calendar, a sleep moves the counting clock far
 * ahead of the stopwatch, and a stall moves the stopwatch itself. Six seconds are a pause, one is
 * not.
 */
using System.Diagnostics;

namespace Vellmor.Desktop.Tests;

public sealed class StallWatchTests
{
    const double Frame = 1.0 / 60;

    /// <summary>One frame's gap as the stopwatch, the clock that counts sleep (or none) and the calendar saw it.</summary>
    [Theory]
    [InlineData("the clock set three hours on", Frame, Frame, 3 * 3600, false)]
    [InlineData("the clock set back", Frame, Frame, -3 * 3600, false)]
    [InlineData("the machine asleep for two hours", Frame, 2 * 3600.0, 2 * 3600, true)]
    [InlineData("asleep, and the clock set back meanwhile", Frame, 2 * 3600.0, -3600, true)]
    [InlineData("six seconds without a frame", 6, 6.0, 6, true)]
    [InlineData("a slow frame", 1, 1.0, 1, false)]
    [InlineData("asleep where no clock counts it", Frame, null, 2 * 3600, true)]
    public void OnlyASleepOrAStallIsAPause(string gap, double steady, double? counted, double calendar, bool paused)
    {
        // The message names the wrong answer that came back, hence "no pause" where a pause was
        // due.
        Assert.True(
            StallWatch.Stalled(
                TimeSpan.FromSeconds(steady),
                counted is { } seconds ? TimeSpan.FromSeconds(seconds) : null,
                TimeSpan.FromSeconds(calendar)
            ) == paused,
            $"{gap}: {(paused ? "no pause" : "a pause")}"
        );
    }

    [LinuxFact]
    public void TheSleepClockKeepsPaceWithTheStopwatchWhileAwake()
    {
        // Each reading lies between the stopwatch's before and after it, however long a busy machine stalls between them.
        var (before, counted, after) = (Stopwatch.GetTimestamp(), SleepClock.Now(), Stopwatch.GetTimestamp());
        Thread.Sleep(200);
        var (laterBefore, countedLater, laterAfter) = (
            Stopwatch.GetTimestamp(),
            SleepClock.Now(),
            Stopwatch.GetTimestamp()
        );
        // Null if either reading is null, which the next line turns into a failure.
        var since = (countedLater - counted)?.TotalMilliseconds;
        Assert.NotNull(since);
        // The shortest possible gap runs from after the first reading to before the second, the
        // longest from before the first to after the second; 2 ms either way allow for rounding.
        Assert.InRange(
            since.Value,
            Stopwatch.GetElapsedTime(after, laterBefore).TotalMilliseconds - 2,
            Stopwatch.GetElapsedTime(before, laterAfter).TotalMilliseconds + 2
        );
        Assert.InRange(since.Value, 190, 2000);
    }
}
