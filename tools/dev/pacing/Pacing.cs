/*
 * Runs the whole simulation and turns its result into an exit code. Run sets up the machine and
 * the player, and PlayMonth finishes the tutorial, plays out the first sitting and then makes
 * short visits on each of Pace.Days days. The pupil, the owner and the diary share one player,
 * whose clock decides when each visit begins and ends. At the end Pace judges the diary, and a
 * single missed promise makes the exit code 1.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Plays a month of the real game, and says whether it kept the pace that docs/balance.md promises.</summary>
static class Pacing
{
    const float ReadingSeconds = 2.5f;

    static readonly TimeSpan FirstSitting = TimeSpan.FromHours(1);
    static readonly TimeSpan Visit = TimeSpan.FromMinutes(10);
    /// <summary>
    /// Must stay in ascending order, since a time that the clock has already passed is skipped.
    /// </summary>
    static readonly TimeSpan[] VisitTimes = [new(8, 0, 0), new(12, 30, 0), new(18, 0, 0), new(22, 0, 0)];

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var everyPurchase = arguments.Flag("--purchases");
        arguments.End();
        // One run needs no copy of the program, and is quicker without.
        using var machine = new Machine();
        // Declared after the machine and so disposed before it, while the machine's folder is
        // still there.
        using var player = new Player(machine.Folder, machine.Now, seed);
        return PlayMonth(player, everyPurchase) ? 0 : 1;
    }

    static bool PlayMonth(Player player, bool everyPurchase)
    {
        player.StartGame();
        var diary = new Diary(player, everyPurchase);
        var pupil = new Pupil(player) { ReadingSeconds = ReadingSeconds };
        pupil.FinishTutorial();
        diary.Note(Step.Tutorial, 1, "the tutorial is over");

        var owner = new Owner(player, pupil, diary);
        // The sitting is measured from the diary's start, so time spent on the tutorial since then
        // comes out of this hour.
        owner.PlayUntil(diary.Start + FirstSitting);
        diary.SumUp("first hour");
        for (var day = 0; day < Pace.Days; day++)
        {
            var midnight = new DateTimeOffset(diary.Start.Date.AddDays(day), diary.Start.Offset);
            // The filter is lazy and reads the clock anew before each visit, so every sleep is
            // longer than zero. With a start at 9:00 the first sitting ends about 10:00, and day 0
            // goes straight to the visit at 12:30.
            foreach (var arrival in VisitTimes.Select(time => midnight + time).Where(time => time > player.Now))
            {
                player.Sleep(arrival - player.Now);
                owner.PlayUntil(arrival + Visit);
            }
            diary.SumUp($"day {day + 1}");
        }

        Console.WriteLine();
        var verdicts = new Pace(diary, FirstSitting, Wishes.OfCash().Where(wish => !wish.IsAffordable)).Verdicts();
        foreach (var (kept, promise, found) in verdicts)
            Console.WriteLine($"{(kept ? "ok    " : "MISSED")}  {promise}: {found}");
        return verdicts.All(verdict => verdict.Kept);
    }
}
