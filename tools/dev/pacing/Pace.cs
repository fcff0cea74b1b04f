/*
 * Judges a finished month of play against fixed targets of pace. Pacing builds one Pace after the
 * last visit and calls Verdicts, which turns the diary's steps and purchases, and some live game
 * state, into rows of kept or not, promise and finding. Targets tied to reaching a step go through
 * Reaches, which reports a step that was never reached as missed. The others are worked out from
 * gaps between purchases, days with news, and lists of names.
 */
namespace Vellmor.Dev;

/// <summary>The promises of docs/balance.md, held against a month's diary.</summary>
sealed class Pace(Diary diary, TimeSpan firstSitting, IEnumerable<Wish> outOfReach)
{
    public const int Days = 30;
    const int DaysOfNews = 14;

    public List<(bool Kept, string Promise, string Found)> Verdicts()
    {
        // The lookup has no fallback, so the end of the tutorial must be in the diary before
        // Verdicts is called.
        var tutorialEnd = diary.Reached[(Step.Tutorial, 1)];
        var tutorial = tutorialEnd - diary.Start;
        var hourEnd = diary.Start + firstSitting;
        var (wait, waitEnd) = LongestWait(tutorialEnd, hourEnd);
        // Except drops repeated days and ignores those after day 14, so NewsDays need neither
        // filter nor sort.
        var quietDays = Enumerable.Range(1, DaysOfNews).Except(NewsDays()).ToList();
        var goldDays = diary.Purchases.Where(bought => bought.Wish.IsTreat).Select(DayOf).ToList();
        // Day 0 and day 31 are added as bounds, so a dry start or end counts as a gap. Treats on
        // days 2, 3 and 5 give gaps of 2, 1, 2 and 26, hence 26; no treats at all give 31.
        var goldGap = goldDays.Prepend(0).Zip(goldDays.Append(Days + 1), (day, next) => next - day).Max();
        var unseen = diary.Purchases.Where(bought => !bought.Showed).Select(bought => bought.Wish.Name).ToList();
        // The sequence that Pacing passes in is filtered lazily, so what is affordable is decided
        // here, against the game as it stands now.
        var goals = outOfReach.Select(wish => wish.Name).ToList();
        var exchanges = PlayData.Shop.GoldBarToGoldLevel - 1;
        var otaku = Data.Lib.Member.Get(T_Member.Otaku).Order;
        var members = Data.Lib.Member.DB.Count;

        return
        [
            (tutorial.TotalMinutes is >= 5 and <= 12, "The tutorial takes 5 to 12 minutes", $"{tutorial:m\\:ss}"),
            (
                wait.TotalSeconds <= 90,
                "The first hour has something worth buying every 90 s",
                $"at worst {wait.TotalSeconds:0} s, until {diary.When(waitEnd)}"
            ),
            Reaches("Construct level 30 in the first hour", Step.ConstructLevel, 30, time => time <= hourEnd),
            Reaches("A third member in the first hour", Step.Member, 3, time => time <= hourEnd),
            Reaches("Construct level 50 by day 2", Step.ConstructLevel, 50, time => diary.DayOf(time) <= 2),
            Reaches("Otaku by day 2", Step.Member, otaku, time => diary.DayOf(time) <= 2),
            (
                quietDays is [],
                $"A new member, floor, look or land on each of the first {DaysOfNews} days",
                quietDays is [] ? "no quiet day" : $"none on day {string.Join(", ", quietDays)}"
            ),
            Reaches("The last member on day 20 to 30", Step.Member, members, time =>
                diary.DayOf(time) is >= 20 and <= 30
            ),
            (goals is not [], $"Something to save for on day {Days}", Listed(goals)),
            (exchanges > 0, "Gold bars are exchanged for gold", $"{exchanges} times"),
            (
                goldGap <= 2,
                "A market level or a special offer every day or two",
                $"{goldDays.Count} on {goldDays.Distinct().Count()} days, at most {goldGap} apart"
            ),
            (unseen is [], "Every purchase shows", unseen is [] ? $"all {diary.Purchases.Count}" : Listed(unseen)),
        ];
    }

    /// <summary>
    /// Repeats are removed before the cut, so up to six different names are shown and the rest are
    /// left out.
    /// </summary>
    static string Listed(List<string> names) => names is [] ? "nothing" : string.Join(", ", names.Distinct().Take(6));

    int DayOf(Diary.Purchase purchase) => diary.DayOf(purchase.Time);

    IEnumerable<int> NewsDays() =>
        from entry in diary.Reached
        where entry.Key.Step is Step.Member or Step.Floor or Step.Look or Step.Land
        select diary.DayOf(entry.Value);

    (TimeSpan Wait, DateTimeOffset End) LongestWait(DateTimeOffset from, DateTimeOffset to)
    {
        // Needs purchases in time order. The start and the limit are added as ends, so the stretch
        // after the last purchase counts too. Tuples compare by wait first, so of two equal waits
        // the later one is reported.
        var times = diary.Purchases.Select(bought => bought.Time).Where(time => time <= to).ToList();
        return times.Prepend(from).Zip(times.Append(to), (time, next) => (next - time, next)).Max();
    }

    (bool, string, string) Reaches(string promise, Step step, int number, Func<DateTimeOffset, bool> inTime) =>
        diary.Reached.TryGetValue((step, number), out var time)
            ? (inTime(time), promise, diary.When(time))
            : (false, promise, "never");
}
