namespace TorvakGym;

/// <summary>The consult centre's card: each level holds more cash.</summary>
public sealed class SpecialFacilitySlot_ConsultCenter : SpecialFacilitySlot
{
    public override T_SpecialFacility Target => T_SpecialFacility.ConsultCenter;
    public override int Level => PlayData.Facility.ConsultCenter.Level;
    public override bool IsMaxLevel => Level >= Data.Lib.SpecialFacility_ConsultCenter.DB.Count;

    public override void Refresh()
    {
        base.Refresh();
        ShowEffect(
            level => At(level).MaxCumulTime.ToHoursAndMinutes(),
            "SPECIALFACILITY_VALUECAL_CASH",
            () => Blackboard.Stat.TotalCashPerSecond
        );
    }

    protected override void OnSlotEnabled() =>
        SpecialFacilityPlayRow_ConsultCenter.LevelChangeEvent += HandleLevelChange;

    protected override void OnSlotDisabled() =>
        SpecialFacilityPlayRow_ConsultCenter.LevelChangeEvent -= HandleLevelChange;

    protected override Sprite? GetIconByLevel(int level) => At(level).Thumbnail;

    protected override string GetNameByLevel(int level) => At(level).Name;

    protected override void LevelUp() => PlayData.Facility.ConsultCenter.LevelUp();

    static SpecialFacility_ConsultCenterData At(int level) => Data.Lib.SpecialFacility_ConsultCenter.Get(level);
}
