/*
 * Reads a construct level's cells once, as the entity is built; MetaDefault joins the table's name
 * to the constructor that does so.
 */
namespace TorvakDB;

/// <summary>A construct level.</summary>
public sealed class E_Building_ConstructLevel(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Building_ConstructLevel> MetaDefault = new("construct-levels", row =>
        new(row)
    );

    public int f_Target { get; } = Cell<int>(row);
    public double f_FeePercentage { get; } = Cell<double>(row);
    public double f_Price { get; } = Cell<double>(row);
}
