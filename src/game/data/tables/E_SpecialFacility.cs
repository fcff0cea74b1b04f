/*
 * Holds one row of the special-facilities table, with the facility and the price's currency as
 * enum values. The price itself is text, unlike the needed land level, so it has to be parsed
 * before it is compared.
 */
namespace TorvakDB;

/// <summary>The texts and prices of a special facility.</summary>
public sealed class E_SpecialFacility(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_SpecialFacility> MetaDefault = new("special-facilities", row => new(row));

    public T_SpecialFacility f_Target { get; } = Cell<T_SpecialFacility>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Explain { get; } = Cell<string>(row);
    public string f_LevelUpEffect { get; } = Cell<string>(row);
    public int f_NeedLandLevel { get; } = Cell<int>(row);
    public T_Currency f_Price_Type { get; } = Cell<T_Currency>(row);
    public string f_Price_Value { get; } = Cell<string>(row);
}
