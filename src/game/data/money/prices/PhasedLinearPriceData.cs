namespace TorvakGym;

public sealed record PhasedLinearPriceRow(int StartLevel, double PricePerLevel);

/// <summary>A price whose step changes at given levels.</summary>
public sealed record PhasedLinearPriceData(
    T_Currency CurrencyType,
    double StartPrice,
    List<PhasedLinearPriceRow> PriceRows
) : IPriceData
{
    public Payment Get(int level)
    {
        var amount = StartPrice;
        foreach (var (row, levels) in PricePhases.UpTo(level, PriceRows, row => row.StartLevel))
            amount += row.PricePerLevel * levels;
        return new(CurrencyType, amount);
    }
}
