namespace TorvakGym;

public sealed partial class GoldBarToGoldButton
{
    /// <summary>One step of the exchange.</summary>
    public sealed record Achievement(double NeedGoldBar, double RewardGold);

    /// <summary>The steps in order. The last one repeats for ever.</summary>
    public static List<Achievement> ReadLadder() =>
        [
            .. Table
                .Load("tables/gold-bar-ladder.csv")
                .Select(row => new Achievement(row.Get<double>("NeedGoldBar"), row.Get<double>("RewardGold"))),
        ];
}
