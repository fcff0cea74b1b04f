namespace TorvakDB;

/// <summary>A stat's default, how contributions to it combine, and how it is shown.</summary>
public sealed class E_Stat(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Stat> MetaDefault = new("stats", row => new(row));

    public T_Stat f_Target { get; } = Cell<T_Stat>(row);
    public double f_DefaultValue { get; } = Cell<double>(row);
    public string f_DefaultFormat { get; } = Cell<string>(row);
    public string f_CalculateType { get; } = Cell<string>(row);
}
