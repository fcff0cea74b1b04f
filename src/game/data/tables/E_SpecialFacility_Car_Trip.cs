/*
 * Holds one row of the trips table, with a number as its target; the reward is kept as text and
 * not parsed here.
 */
namespace TorvakDB;

/// <summary>A business trip.</summary>
public sealed class E_SpecialFacility_Car_Trip(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_SpecialFacility_Car_Trip> MetaDefault = new("trips", row => new(row));

    public int f_Target { get; } = Cell<int>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Reward { get; } = Cell<string>(row);
    public string f_CompleteMessage { get; } = Cell<string>(row);
}
