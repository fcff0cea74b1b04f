/*
 * Holds one row of the cars table. The trip list and the needed time stay as unparsed text, and
 * the templates and thumbnail load on access, so their paths are not tried during the table load.
 */
namespace TorvakDB;

/// <summary>A level of the car.</summary>
public sealed class E_SpecialFacility_Car(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_SpecialFacility_Car> MetaDefault = new("cars", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_BusinessTripList { get; } = Cell<string>(row);
    public string f_NeedTime { get; } = Cell<string>(row);
    public Template? f_Prefab_UI => Asset<Template>();
    public Template? f_Prefab_World => Asset<Template>();
    public Sprite? f_Thumbnail => Asset<Sprite>();
}
