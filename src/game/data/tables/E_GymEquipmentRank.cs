/*
 * Reads a rank's cells once, as the entity is built.
 */
namespace TorvakDB;

/// <summary>A rank of equipment.</summary>
public sealed class E_GymEquipmentRank(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_GymEquipmentRank> MetaDefault = new("equipment-ranks", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public float f_GachaWeight { get; } = Cell<float>(row);
    /// <summary>
    /// Both colours stay text, unlike the Color in E_Currency, so code that needs a Color must
    /// convert them.
    /// </summary>
    public string f_HTMLColor { get; } = Cell<string>(row);
    public string f_FrameColor { get; } = Cell<string>(row);
}
