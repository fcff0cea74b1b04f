namespace TorvakGym;

/// <summary>The facility buffs, and the draw of those to offer.</summary>
public sealed class FacilityBuffLibrary()
    : DataLibrary<E_FacilityBuff, FacilityBuffData, string>(E_FacilityBuff.MetaDefault)
{
    const int GroupCodeLength = 3;
    const int OfferSize = 3;

    /// <summary>The buffs whose ids begin alike. They all raise the same stat.</summary>
    public sealed record FacilityBuffGroup(string Name, List<FacilityBuffData> List);

    public List<FacilityBuffGroup> BuffGroups { get; private set; } = [];

    /// <summary>Some facility, acquired or not, carries the buff.</summary>
    public bool IsActivated(string buffId) => PlayData.Facility.Rows.Any(row => row.AppliedBuff.Contains(buffId));

    /// <summary>Three different buffs whose stats are not yet full; null when there are not that many.</summary>
    /// <param name="amount">The number of groups that the table must have.</param>
    public List<string>? SelectBuffs(int amount)
    {
        if (BuffGroups.Count < amount)
        {
            Log.Error("[FacilityBuffLibrary.SelectBuffs] amount는 버프그룹 개수 이하여야함");
            return null;
        }
        List<string> candidates =
        [
            .. from buffs in BuffGroups
            let stat = buffs.List[0].StatData
            where stat.GetAppliedTotalValue() < stat.MaxValue
            from buff in buffs.List
            select buff.Target,
        ];
        return candidates.PickRandomNonOverlap(OfferSize);
    }

    protected override void LoadComplete() =>
        BuffGroups = [
            .. DB.GroupBy(buff => buff.TargetEntity.Row.Get(nameof(buff.Target), id => id[..GroupCodeLength]))
                .Select(buffs => new FacilityBuffGroup(buffs.Key, [.. buffs])),
        ];
}
