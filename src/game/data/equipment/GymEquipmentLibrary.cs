namespace TorvakGym;

/// <summary>The types of equipment, lowest key first.</summary>
public sealed class GymEquipmentLibrary()
    : DataLibrary<E_GymEquipment, GymEquipmentData, int>(E_GymEquipment.MetaDefault)
{
    /// <summary>The construct levels that unlock something.</summary>
    public List<int> UnlockConstructLevelList { get; private set; } = [];

    /// <summary>A type drawn at random, from a rank drawn by weight.</summary>
    public int GachaEquipment()
    {
        var rank = Data.Lib.GymEquipmentRank.GachaRank();
        return DB.FindAll(type => type.Rank == rank).Pick().Target;
    }

    protected override void LoadComplete()
    {
        DB = [.. DB.OrderBy(type => type.Target)];
        UnlockConstructLevelList = [.. DB.Select(type => type.UnlockConstructLevel).Distinct()];
    }
}
