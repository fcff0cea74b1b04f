namespace TorvakGym;

/// <summary>A price that rises by a fixed factor from level 0.</summary>
public sealed record MultiplyPriceData(T_Currency CurrencyType, double StartPrice, double PricePerLevel) : IPriceData
{
    public Payment Get(int level) => new(CurrencyType, StartPrice * Math.Pow(PricePerLevel, level));
}
