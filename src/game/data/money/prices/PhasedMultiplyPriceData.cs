/*
 * Gives the phase walk in PhasedPriceData a compounding pace.
 */
namespace TorvakGym;

public sealed record PhasedMultiplyPriceRow(int StartLevel, double MultiplierPerLevel) : IPricePhase;

/// <summary>A whole-number price whose factor changes at given levels.</summary>
public sealed record PhasedMultiplyPriceData(
    T_Currency CurrencyType,
    double StartPrice,
    List<PhasedMultiplyPriceRow> PriceRows
) : PhasedPriceData<PhasedMultiplyPriceRow>(CurrencyType, StartPrice, PriceRows)
{
    /// <summary>
    /// From 100 with a factor of 1.5, 2 levels give 225.
    /// </summary>
    protected override double Pass(double amount, PhasedMultiplyPriceRow row, int levels) =>
        amount * Math.Pow(row.MultiplierPerLevel, levels);

    /// <summary>
    /// Get calls this once, after the last phase, so fractions carry over between phases and only
    /// the end price loses its own.
    /// </summary>
    protected override double Finish(double amount) => Math.Truncate(amount);
}
