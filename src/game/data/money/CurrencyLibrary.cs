namespace TorvakGym;

/// <summary>The four currencies.</summary>
public sealed class CurrencyLibrary() : DataLibrary<E_Currency, CurrencyData, T_Currency>(E_Currency.MetaDefault);
