/*
 * Pairs a currency with an amount, and its operators shift or scale the amount by a plain number.
 * Each returns a new object in the same currency and leaves its operand as it was.
 */
namespace TorvakGym;

/// <summary>The numbers are stored in saved games.</summary>
public enum T_Currency
{
    /// <summary>
    /// The order sets the stored numbers, 0 for None to 4 for Sweat, so an entry put in between
    /// would shift the later ones.
    /// </summary>
    None,
    Cash,
    Gold,
    GoldBar,
    Sweat,
}

/// <summary>An amount of one currency: every price and every reward.</summary>
public sealed class Payment(T_Currency currency, double amount)
{
    public T_Currency Currency = currency;
    public double Amount = amount;

    public Payment()
        : this(T_Currency.Cash, 0) { }

    /// <summary>
    /// Builds a new object at each read, so writing to its public fields changes no other caller's
    /// payment.
    /// </summary>
    public static Payment Default => new();

    public static Payment operator +(Payment target, double amount) => new(target.Currency, target.Amount + amount);

    public static Payment operator -(Payment target, double amount) => new(target.Currency, target.Amount - amount);

    public static Payment operator *(Payment target, double amount) => new(target.Currency, target.Amount * amount);

    public static Payment operator /(Payment target, double amount) => new(target.Currency, target.Amount / amount);

    public override string ToString() =>
        $"Currency[{Currency}: {Math.Round(Amount, MidpointRounding.AwayFromZero):F0}]";
}
