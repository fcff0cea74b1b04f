namespace TorvakGym;

/// <summary>The fountain's card: each level holds more sweat.</summary>
public sealed class SpecialFacilitySlot_Fountain : SpecialFacilitySlot
{
    public override T_SpecialFacility Target => T_SpecialFacility.Fountain;
    public override int Level => PlayData.Facility.Fountain.Level;
    public override bool IsMaxLevel => Level >= Data.Lib.SpecialFacility_Fountain.DB.Count;

    public override void Refresh()
    {
        base.Refresh();
        ShowEffect(
            level => At(level).MaxCumulTime.ToHoursAndMinutes(),
            "SPECIALFACILITY_VALUECAL_SWEAT",
            () => Blackboard.Stat.TotalSweatPerSecond
        );
    }

    protected override void OnSlotEnabled() => SpecialFacilityPlayRow_Fountain.LevelChangeEvent += HandleLevelChange;

    protected override void OnSlotDisabled() => SpecialFacilityPlayRow_Fountain.LevelChangeEvent -= HandleLevelChange;

    protected override Sprite? GetIconByLevel(int level) => At(level).Thumbnail;

    protected override string GetNameByLevel(int level) => At(level).Name;

    protected override void LevelUp() => PlayData.Facility.Fountain.LevelUp();

    static SpecialFacility_FountainData At(int level) => Data.Lib.SpecialFacility_Fountain.Get(level);
}
