/*
 * Reads the cells of a building's look once, as the entity is built, and turns the appearance cell
 * into an object at the same time.
 */
namespace TorvakDB;

/// <summary>A look of the building.</summary>
public sealed class E_Building_Remodeling(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Building_Remodeling> MetaDefault = new("remodelings", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_CookieMessage { get; } = Cell<string>(row);
    public double f_FeePercentage { get; } = Cell<double>(row);
    public double f_SweatPercentage { get; } = Cell<double>(row);
    public double f_Price { get; } = Cell<double>(row);
    public long f_RemodelingDuration { get; } = Cell<long>(row);
    /// <summary>
    /// Built along with the row, so an exception from this constructor stops the whole entity from
    /// being made.
    /// </summary>
    public BuildingAppearanceData f_Appearance { get; } = new(Cell<string>(row));
}
