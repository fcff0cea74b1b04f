/*
 * Reads a facility type's name and position as the entity is built, keyed by the enum and not by a
 * number.
 */
namespace TorvakDB;

/// <summary>Where the facilities of one type stand.</summary>
public sealed class E_FacilityType(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_FacilityType> MetaDefault = new("facility-types", row => new(row));

    public T_FacilityType f_Target { get; } = Cell<T_FacilityType>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Position { get; } = Cell<string>(row);
}
