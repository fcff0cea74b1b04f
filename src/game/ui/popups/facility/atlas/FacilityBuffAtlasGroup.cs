/*
 * Shows a stat's name beside a three-column grid with one slot for each of its buffs, in the order
 * in which the stat lists them.
 */
namespace TorvakGym;

/// <summary>The buffs of one stat, weakest first.</summary>
public sealed class FacilityBuffAtlasGroup : Component
{
    readonly TorvakLocalizedText _title = Kit.Subheading().Left().Wrapped();
    readonly SceneObject _slotParent = Kit.Grid(3, 190);

    public FacilityBuffAtlasGroup() => this.AsRow().InWell().Holding(_title.Growing(), _slotParent.Wide(560));

    public void Setup(string buffStatID)
    {
        var stat = Data.Lib.FacilityStat.Get(buffStatID);
        // Clears the slots of an earlier Setup, which would otherwise stay in front of the new
        // ones.
        _slotParent.DestroyAllChildren();
        _title.SetLocalizedText(stat.Name);
        foreach (var buff in stat.Buffs)
            _slotParent.AddChild(new FacilityBuffAtlasSlot()).Setup(buff.Target);
    }
}
