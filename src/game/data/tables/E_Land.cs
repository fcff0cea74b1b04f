/*
 * Reads a land's texts and figures as the entity is built, while its banner and prefabs are looked
 * up on demand.
 */
namespace TorvakDB;

/// <summary>A land for the gym to stand on.</summary>
public sealed class E_Land(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Land> MetaDefault = new("lands", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Explain { get; } = Cell<string>(row);
    public int f_NeedMember { get; } = Cell<int>(row);
    public double f_FeeMultiplier { get; } = Cell<double>(row);
    public double f_Price { get; } = Cell<double>(row);
    public long f_RedevelopDuration { get; } = Cell<long>(row);
    /// <summary>
    /// This and the three prefabs below may be null, so a caller must allow for a land that lacks
    /// one.
    /// </summary>
    public Sprite? f_Banner => Asset<Sprite>();
    public Template? f_Prefab_Background => Asset<Template>();
    public Template? f_Prefab_Bus => Asset<Template>();
    public Template? f_Prefab_CashTruck => Asset<Template>();
}
