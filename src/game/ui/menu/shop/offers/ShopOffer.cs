namespace TorvakGym;

/// <summary>The terms of one of the shop's offers.</summary>
/// <param name="Amount">Hours of income, or for gold the gold itself.</param>
/// <param name="Price">In gold.</param>
/// <param name="Coins">How many icons fly to the counter.</param>
public sealed record ShopOffer(int Amount, double Price, int Coins)
{
    static readonly Dictionary<string, ShopOffer> All = Table
        .Load("tables/shop-offers.csv")
        .ToDictionary(
            row => row["Offer"],
            row => new ShopOffer(row.Get<int>("Amount"), row.Get<double>("Price"), row.Get<int>("Coins"))
        );

    public static ShopOffer Get(string name) => All[name];
}
