namespace TorvakDB;

/// <summary>What facility buffs add up to, and the game stat that it feeds.</summary>
public sealed class E_FacilityStat(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_FacilityStat> MetaDefault = new("facility-stats", row => new(row));

    public string f_Target { get; } = Cell<string>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Format { get; } = Cell<string>(row);
    public double f_MaxValue { get; } = Cell<double>(row);
    public T_Stat f_Stat_Type { get; } = Cell<T_Stat>(row);
}
