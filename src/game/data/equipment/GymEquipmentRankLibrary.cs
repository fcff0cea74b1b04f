/*
 * Draws a rank with a chance in proportion to its weight, from running totals built once the table
 * is loaded.
 */
namespace TorvakGym;

/// <summary>The ranks of equipment.</summary>
public sealed class GymEquipmentRankLibrary()
    : DataLibrary<E_GymEquipmentRank, GymEquipmentRankData, int>(E_GymEquipmentRank.MetaDefault)
{
    readonly List<(float RunningWeight, int Rank)> _rankGachaCatalog = [];
    float _rankTotalWeight;

    /// <summary>A rank drawn by weight; 0 when there is none.</summary>
    public int GachaRank()
    {
        var draw = Rng.Value * _rankTotalWeight;
        // With weights 60, 30 and 10 the running totals are 60, 90 and 100, so a draw of 75 takes
        // the second rank.
        return _rankGachaCatalog.Find(entry => entry.RunningWeight >= draw).Rank;
    }

    protected override void LoadComplete()
    {
        foreach (var rank in DB)
            _rankGachaCatalog.Add((_rankTotalWeight += rank.GachaWeight, rank.Target));
    }
}
