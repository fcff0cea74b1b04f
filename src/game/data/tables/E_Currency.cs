/*
 * Reads a currency's cells into typed values as the entity is built, for CurrencyData to pass on.
 */
namespace TorvakDB;

/// <summary>How a currency looks.</summary>
public sealed class E_Currency(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Currency> MetaDefault = new("currencies", row => new(row));

    public T_Currency f_Target { get; } = Cell<T_Currency>(row);
    public string f_Name { get; } = Cell<string>(row);
    public bool f_UnitFormat { get; } = Cell<bool>(row);
    public Color f_RepresentativeColor { get; } = Cell<Color>(row);
    /// <summary>
    /// Looked up at each read instead of being stored at construction, and may be null.
    /// </summary>
    public Sprite? f_Icon => Asset<Sprite>();
    public string f_SpriteCode { get; } = Cell<string>(row);
}
