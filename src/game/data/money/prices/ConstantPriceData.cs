namespace TorvakGym;

/// <summary>The same price at every level.</summary>
public sealed record ConstantPriceData(T_Currency CurrencyType, double Price) : IPriceData
{
    public Payment Get(int level) => new(CurrencyType, Price);
}
