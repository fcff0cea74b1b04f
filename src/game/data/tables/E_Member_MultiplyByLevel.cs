namespace TorvakDB;

/// <summary>A bracket of member levels, keyed by its first level.</summary>
public sealed class E_Member_MultiplyByLevel(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Member_MultiplyByLevel> MetaDefault = new("member-level-brackets", row =>
        new(row)
    );

    public int f_Target { get; } = Cell<int>(row);
    public double f_Multiplier { get; } = Cell<double>(row);
    public double f_FinalMultiplier { get; } = Cell<double>(row);
}
