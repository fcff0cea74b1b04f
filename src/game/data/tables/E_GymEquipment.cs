/*
 * Reads the cells of an equipment type into typed values as the entity is built, so those values
 * stay fixed for its lifetime.
 */
namespace TorvakDB;

/// <summary>A type of equipment.</summary>
public sealed class E_GymEquipment(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_GymEquipment> MetaDefault = new("equipment", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public int f_Rank { get; } = Cell<int>(row);
    public string f_Key { get; } = Cell<string>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Explain { get; } = Cell<string>(row);
    public double f_Value { get; } = Cell<double>(row);
    /// <summary>
    /// Stays text here, with no conversion to T_Member, so this class does not check it against the
    /// member kinds.
    /// </summary>
    public string f_SynergyMember { get; } = Cell<string>(row);
    public double f_SynergyPercentage { get; } = Cell<double>(row);
    public string f_Animation { get; } = Cell<string>(row);
    public double f_Weight { get; } = Cell<double>(row);
    public double f_Price_Start { get; } = Cell<double>(row);
    public double f_Price_Multiplier { get; } = Cell<double>(row);
    public int f_UnlockConstructLevel { get; } = Cell<int>(row);
    /// <summary>
    /// The one value not stored at construction: it is looked up at each read and may be null.
    /// </summary>
    public Sprite? f_Icon => Asset<Sprite>();
}
