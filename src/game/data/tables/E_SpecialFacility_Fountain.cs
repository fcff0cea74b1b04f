namespace TorvakDB;

/// <summary>A level of the fountain.</summary>
public sealed class E_SpecialFacility_Fountain(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_SpecialFacility_Fountain> MetaDefault = new("fountains", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_MaxCumulTime { get; } = Cell<string>(row);
    public Template? f_Prefab_World => Asset<Template>();
    public Sprite? f_Thumbnail => Asset<Sprite>();
}
