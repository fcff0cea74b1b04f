/*
 * Reads a furnishing's cells as the entity is built, but looks up its icon and prefab only when
 * they are asked for.
 */
namespace TorvakDB;

/// <summary>A furnishing. The rows run from the cheapest to the dearest.</summary>
public sealed class E_Facility(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Facility> MetaDefault = new("facilities", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public T_FacilityType f_Type { get; } = Cell<T_FacilityType>(row);
    public string f_Explain { get; } = Cell<string>(row);
    public int f_BuffAmount { get; } = Cell<int>(row);
    /// <summary>
    /// Read together with f_Price_Value, as the amount alone does not tell which currency it is in.
    /// </summary>
    public T_Currency f_Price_Type { get; } = Cell<T_Currency>(row);
    public double f_Price_Value { get; } = Cell<double>(row);
    public Sprite? f_Icon => Asset<Sprite>();
    public Template? f_Prefab => Asset<Template>();
}
