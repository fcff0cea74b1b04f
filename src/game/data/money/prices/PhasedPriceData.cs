namespace TorvakGym;

/// <summary>A price whose pace changes at given levels. The rows come in ascending start levels.</summary>
public abstract record PhasedPriceData<TRow>(T_Currency CurrencyType, double StartPrice, List<TRow> PriceRows)
    : IPriceData
    where TRow : IPricePhase
{
    public Payment Get(int level)
    {
        var amount = StartPrice;
        for (var i = 0; i < PriceRows.Count; i++)
        {
            var passed = i + 1 < PriceRows.Count && level >= PriceRows[i + 1].StartLevel;
            amount = Pass(
                amount,
                PriceRows[i],
                (passed ? PriceRows[i + 1].StartLevel : level) - PriceRows[i].StartLevel
            );
            if (!passed)
                break;
        }
        return new(CurrencyType, Finish(amount));
    }

    /// <summary>The price after as many levels at the row's pace.</summary>
    protected abstract double Pass(double amount, TRow row, int levels);

    protected virtual double Finish(double amount) => amount;
}
