namespace TorvakGym;

public sealed record PhasedMultiplyPriceRow(int StartLevel, double MultiplierPerLevel);

/// <summary>A whole-number price whose factor changes at given levels.</summary>
public sealed record PhasedMultiplyPriceData(
    T_Currency CurrencyType,
    double StartPrice,
    List<PhasedMultiplyPriceRow> PriceRows
) : IPriceData
{
    public Payment Get(int level)
    {
        var amount = StartPrice;
        foreach (var (row, levels) in PricePhases.UpTo(level, PriceRows, row => row.StartLevel))
            amount *= Math.Pow(row.MultiplierPerLevel, levels);
        return new(CurrencyType, Math.Truncate(amount));
    }
}
