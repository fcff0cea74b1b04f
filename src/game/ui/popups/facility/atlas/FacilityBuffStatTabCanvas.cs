/*
 * Fills its list once, in OnStart, with a row for each stat whose value is not zero, or shows an
 * empty page if there is none. The rows refresh themselves later, but a stat that first leaves
 * zero after that gets no row.
 */
namespace TorvakGym;

/// <summary>The stats that the player's facility buffs have raised.</summary>
public sealed class FacilityBuffStatTabCanvas : Component
{
    static readonly Color statSlotColor1 = Color.White;
    static readonly Color statSlotColor2 = Palette.Sand;

    readonly SceneObject _slotParent;

    public FacilityBuffStatTabCanvas() => _slotParent = Kit.List().With(this).Content;

    protected override void OnStart()
    {
        foreach (
            var (index, stat) in Data.Lib.FacilityStat.DB.Where(stat => StatManager.Get(stat.Stat_Type) != 0).Index()
        )
        {
            // The index is counted after the filter, so skipped stats leave no gap in the
            // striping: row 0 is sand, row 1 white.
            var color = index % 2 == 0 ? statSlotColor2 : statSlotColor1;
            _slotParent.AddChild(new FacilityBuffStatSlot(color)).Setup(stat.Target);
        }
        if (_slotParent.Children.Count == 0)
            Object.Holding(Kit.EmptyPage("tab_facilities", "POPUP_FACILITY_ATLAS_NOSTATS"));
        _slotParent.LayoutRebuildWithChild();
    }
}
