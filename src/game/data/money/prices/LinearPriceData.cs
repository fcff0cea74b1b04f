namespace TorvakGym;

/// <summary>A price that rises by a fixed step from level 0.</summary>
public sealed record LinearPriceData(T_Currency CurrencyType, double StartPrice, double PricePerLevel) : IPriceData
{
    public Payment Get(int level) => new(CurrencyType, StartPrice + PricePerLevel * level);
}
