namespace Vellmor.Dev;

/// <summary>Something that the owner would like to buy.</summary>
/// <param name="Figure">A number on some screen that buying it must change.</param>
/// <param name="Buy">Presses the game's own buttons, so the price is never paid here.</param>
sealed record Wish(string Name, Payment Price, Func<double> Figure, Action<Fingers> Buy)
{
    /// <summary>The owner saves for it rather than spend more than this share of its price on a lesser wish.</summary>
    public double Leeway { get; init; } = double.PositiveInfinity;

    /// <summary>A market level or a special offer.</summary>
    public bool IsTreat { get; init; }

    public bool IsAffordable => PlayData.Money.HasEnough(Price);

    /// <summary>The first that can be paid without eating into the savings for an earlier one.</summary>
    public static Wish? Choose(IEnumerable<Wish> dearestFirst)
    {
        var pocketMoney = double.PositiveInfinity;
        foreach (var wish in dearestFirst)
        {
            if (wish.IsAffordable && wish.Price.Amount <= pocketMoney)
                return wish;
            pocketMoney = Math.Min(pocketMoney, wish.Price.Amount * wish.Leeway);
        }
        return null;
    }
}
