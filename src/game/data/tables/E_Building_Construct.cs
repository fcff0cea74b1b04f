namespace TorvakDB;

/// <summary>A place for one member in the building.</summary>
public sealed class E_Building_Construct(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Building_Construct> MetaDefault = new("building-slots", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public int f_NeedLevel { get; } = Cell<int>(row);
}
