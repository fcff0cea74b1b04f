namespace TorvakDB;

/// <summary>A buff that a facility can carry. The first three characters of its key name its group.</summary>
public sealed class E_FacilityBuff(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_FacilityBuff> MetaDefault = new("facility-buffs", row => new(row));

    public string f_Target { get; } = Cell<string>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Stat { get; } = Cell<string>(row);
    public double f_Stat_Value { get; } = Cell<double>(row);
    public Sprite? f_Icon => Asset<Sprite>();
}
