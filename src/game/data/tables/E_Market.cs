/*
 * Reads one row of the market table, where a property's name minus f_ has to match a column, so
 * renaming a property needs the same rename in the table. The two forms stay as text for the
 * caller to evaluate.
 */
namespace TorvakDB;

/// <summary>A lasting upgrade that is bought again and again with gold.</summary>
public sealed class E_Market(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Market> MetaDefault = new("market", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public int f_MaxAmount { get; } = Cell<int>(row);
    public string f_StatName { get; } = Cell<string>(row);
    public T_Stat f_StatType { get; } = Cell<T_Stat>(row);
    public string f_ValueForm { get; } = Cell<string>(row);
    public string f_PriceForm { get; } = Cell<string>(row);
    public Sprite? f_Icon => Asset<Sprite>();
}
