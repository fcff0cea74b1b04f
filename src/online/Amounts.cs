using System.Globalization;

namespace Vellmor.Online;

/// <summary>
/// How much of a currency the game holds. Every amount from outside (a gift, a post, a cloud copy) is checked against it
/// where it comes in, and every sum stops at it.
/// </summary>
public static class Amounts
{
    /// <summary>
    /// The largest balance or total that the game holds: far above what any price or reward of the game reaches, and far
    /// enough below the largest double that a sum of two held amounts, or one times a reward's factor, is still a number.
    /// </summary>
    public const double Largest = 1e300;

    /// <summary>Whether an amount may come in: a number, not below nothing, and at most <see cref="Largest"/>.</summary>
    public static bool Holds(double amount) => amount is >= 0 and <= Largest;

    /// <summary>One sentence that names the amount and says why the game cannot hold it; null when it can.</summary>
    /// <param name="what">What the amount is, as the sentence begins: "The count".</param>
    public static string? Refusal(string what, double amount) =>
        Holds(amount) ? null
        : double.IsNaN(amount) ? $"{what} cannot be NaN: that is no number."
        : amount < 0 ? $"{what} cannot be {Text(amount)}: an amount is never below nothing."
        : $"{what} cannot be {Text(amount)}: the game holds at most {Text(Largest)}.";

    /// <summary>The sum, stopped at <see cref="Largest"/> either way, so that adding never makes it infinite.</summary>
    public static double Sum(double held, double added) => Math.Clamp(held + added, -Largest, Largest);

    public static string Text(double amount) => amount.ToString("R", CultureInfo.InvariantCulture);
}
