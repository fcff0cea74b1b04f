/*
 * Gives the phase walk in PhasedPriceData a pace that adds the row's step once for each level
 * spent in it.
 */
namespace TorvakGym;

public sealed record PhasedLinearPriceRow(int StartLevel, double PricePerLevel) : IPricePhase;

/// <summary>A price whose step changes at given levels.</summary>
public sealed record PhasedLinearPriceData(
    T_Currency CurrencyType,
    double StartPrice,
    List<PhasedLinearPriceRow> PriceRows
) : PhasedPriceData<PhasedLinearPriceRow>(CurrencyType, StartPrice, PriceRows)
{
    /// <summary>
    /// From 100 with a step of 5, 3 levels give 115.
    /// </summary>
    protected override double Pass(double amount, PhasedLinearPriceRow row, int levels) =>
        amount + row.PricePerLevel * levels;
}
