/*
 * Records the pace of a played game. The constructor hooks into the play data's events, and the
 * handlers pass each milestone to Note, some through NoteNumber or NoteConstructLevel, which turn
 * a number into words first. Note keeps the first time for each pair of step and number, while
 * purchases go into a list of their own. Times come from the player's clock. What happens before
 * the diary is made is not recorded, so it has to exist before play begins.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

enum Step
{
    Tutorial,
    ConstructLevel,
    Member,
    Floor,
    Look,
    Land,
    Facility,
    Equipment,
}

/// <summary>What happened when. It prints each milestone as it is reached.</summary>
sealed class Diary
{
    /// <summary>
    /// Milestones thin out as levels come faster: 10, 20, 30, 40 and 50, then 100, 150 and so on.
    /// </summary>
    const int LevelsToAMilestone = 50;
    const int EarlyLevelsToAMilestone = 10;

    readonly Player _player;
    readonly bool _printsPurchases;

    public Diary(Player player, bool printsPurchases)
    {
        (_player, _printsPurchases, Start) = (player, printsPurchases, player.Now);
        // Members are numbered by how many there are, so (Member, 5) is the time when the fifth
        // joined, whoever it was. Facilities are numbered by their target instead.
        MemberPlayRow.OnAcquired += row =>
            Note(Step.Member, Blackboard.Member.NowCount, $"member {Blackboard.Member.NowCount}, {row.Target}");
        FacilityPlayRow.AcquiredEvent += row => Note(Step.Facility, row.Target, $"facility {row.Target}");
        BuildingPlayData.ConstructLevelChangeEvent += NoteConstructLevel;
        BuildingPlayData.BuildingSlotAddedEvent += () => NoteNumber(Step.Floor, Blackboard.Building.FloorCount);
        BuildingPlayData.RemodelingLevelChangeEvent += () => NoteNumber(Step.Look, PlayData.Building.RemodelingLevel);
        BuildingPlayData.LandLevelChangeEvent += () => NoteNumber(Step.Land, PlayData.Building.LandLevel);
        GymEquipmentPlayData.RecordChangeEvent += () =>
            NoteNumber(Step.Equipment, PlayData.GymEquipment.GymEquipmentRecord);
        // The first floor is there from the start, so it is entered by hand. This also keeps a
        // later note for floor 1 from being printed.
        Reached[(Step.Floor, 1)] = Start;
    }

    public DateTimeOffset Start { get; }
    public Dictionary<(Step Step, int Number), DateTimeOffset> Reached { get; } = [];
    public List<Purchase> Purchases { get; } = [];

    /// <summary>Calendar days, the first being 1.</summary>
    public int DayOf(DateTimeOffset time) => (time.Date - Start.Date).Days + 1;

    /// <summary>
    /// Days change at midnight and not after 24 hours: with a start at 23:50, ten past midnight is
    /// already on day 2.
    /// </summary>
    public string When(DateTimeOffset time) => $"day {DayOf(time)} {time:HH:mm:ss}";

    /// <summary>
    /// TryAdd refuses a pair that is already there, so an event that repeats a number neither moves
    /// the first time nor prints again.
    /// </summary>
    public void Note(Step step, int number, string words)
    {
        if (Reached.TryAdd((step, number), _player.Now))
            Print(words);
    }

    /// <summary>
    /// Purchases are kept whether or not they are printed, and the same wish may appear many times.
    /// </summary>
    public void NotePurchase(Wish wish, bool showed)
    {
        Purchases.Add(new(_player.Now, wish, showed));
        if (_printsPurchases)
            Print($"  {wish.Name} for {wish.Price.Amount:G3} {wish.Price.Currency}");
    }

    public void SumUp(string period) =>
        Console.WriteLine(
            $"-- {period}: level {Blackboard.Building.NowConstructLevel}, {Blackboard.Member.NowCount} members, "
                + $"{Blackboard.Stat.TotalCashPerSecond:G2} cash/s, {Blackboard.Stat.TotalSweatPerSecond:G2} sweat/s; "
                + $"earned so far {Earned(T_Currency.Cash):G2} cash, {Earned(T_Currency.Sweat):G2} sweat, "
                + $"{Earned(T_Currency.Gold):0} gold, {Earned(T_Currency.GoldBar):0} bars"
        );

    /// <summary>
    /// Reads the cumulative amount and not the balance, as the summary speaks of what was earned.
    /// </summary>
    static double Earned(T_Currency currency) => PlayData.Money.GetRow(currency).CumulAmount;

    void NoteNumber(Step step, int number) => Note(step, number, $"{step.ToString().ToLowerInvariant()} {number}");

    /// <summary>
    /// The spacing is chosen by the level itself: 40 is noted because it divides by 10, while 60 is
    /// measured against 50 and passed over.
    /// </summary>
    void NoteConstructLevel()
    {
        var level = Blackboard.Building.NowConstructLevel;
        if (level % (level < LevelsToAMilestone ? EarlyLevelsToAMilestone : LevelsToAMilestone) == 0)
            Note(Step.ConstructLevel, level, $"construct level {level}");
    }

    /// <summary>
    /// The time is right-aligned to 15 characters, just enough for "day 99 12:34:56", so the words
    /// line up for the first 99 days.
    /// </summary>
    void Print(string words) => Console.WriteLine($"{When(_player.Now), 15}  {words}");

    /// <param name="Showed">A figure that the player can see was changed by it.</param>
    public sealed record Purchase(DateTimeOffset Time, Wish Wish, bool Showed);
}
