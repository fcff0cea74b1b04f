namespace TorvakDB;

/// <summary>A level of a special facility that fills with income; the consult centre and the fountain share these columns.</summary>
public abstract class E_AccumulatingFacility(TableRow row) : Entity(row)
{
    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_MaxCumulTime { get; } = Cell<string>(row);
    public Template? f_Prefab_World => Asset<Template>();
    public Sprite? f_Thumbnail => Asset<Sprite>();
}
