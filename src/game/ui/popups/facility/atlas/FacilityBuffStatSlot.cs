/*
 * Shows a stat's total and maximum in one row and keeps them current. Setup picks the stat and its
 * icon, then calls Refresh, which also runs on each StatManager.OnValidated while the slot is
 * enabled.
 */
namespace TorvakGym;

/// <summary>One facility stat's total against its cap.</summary>
public sealed class FacilityBuffStatSlot : Component
{
    readonly Image _icon = Kit.Picture().Sized(108);
    readonly TorvakLocalizedText _statNameText = Kit.Heading().Left().Wrapped();
    readonly TorvakLocalizedText _statValueText = Kit.Heading().FontSize(54).Right();
    string _statID = "";
    FacilityStatData? _statData;

    public FacilityBuffStatSlot(Color color) =>
        this.AsRow().InWell(color).Padded(new Edges(26, 12)).Holding(_icon, _statNameText.Growing(), _statValueText);

    public void Setup(string statID)
    {
        _statID = statID;
        _statData = Data.Lib.FacilityStat.Get(_statID);
        // The icon is borrowed from the stat's first buff, and is null for a stat without buffs.
        _icon.Sprite = _statData.Buffs.FirstOrDefault()?.Icon;
        Refresh();
    }

    public void Refresh()
    {
        // The slot may be enabled, and so subscribed, before Setup has given it a stat.
        if (_statData is not { } stat)
            return;
        var applied = stat.GetAppliedTotalValue();
        var (total, max) = (stat.TextOf(applied), stat.TextOf(stat.MaxValue));
        _statNameText.SetLocalizedText(stat.Name);
        // The larger line changes with the case: 30 of 50 stresses the total, while 50 of 50
        // shrinks it and puts the maximum in large red.
        _statValueText.SetText(
            applied >= stat.MaxValue
                ? $"<size=40><color=#BFB3A2>{total}</color></size>\n<color=red>MAX: {max}</color>"
                : $"<color=#FF005B>{total}</color>\n<color=#BFB3A2><size=40>MAX: {max}</size></color>"
        );
    }

    protected override void OnEnable() => StatManager.OnValidated += Refresh;

    protected override void OnDisable() => StatManager.OnValidated -= Refresh;
}
