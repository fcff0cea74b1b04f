namespace Vellmor.Headless;

static class Dice
{
    public static bool Chance(this Random dice, double share) => dice.NextDouble() < share;

    public static T Pick<T>(this Random dice, T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>From a second to 40 days, each order of magnitude as likely as the next.</summary>
    public static TimeSpan Span(this Random dice) =>
        TimeSpan.FromSeconds(Math.Pow(TimeSpan.FromDays(40).TotalSeconds, dice.NextDouble()));
}
