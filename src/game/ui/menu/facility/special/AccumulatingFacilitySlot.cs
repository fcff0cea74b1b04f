/*
 * Supplies SpecialFacilitySlot with the level, names and icons of a facility that stores income,
 * read from the row and the level table that a subclass provides. Refresh lets the base draw the
 * card and then adds the longest span of income that a level can hold.
 */
namespace TorvakGym;

/// <summary>The card of a special facility that fills with income: each level holds a longer span of it.</summary>
public abstract class AccumulatingFacilitySlot<TRow, TEntity, TData>(
    T_SpecialFacility target,
    string hourKey,
    Func<double> perSecond
) : SpecialFacilitySlot
    where TRow : AccumulatingFacilityRow<TRow>
    where TEntity : E_AccumulatingFacility
    where TData : AccumulatingFacilityData<TEntity>, new()
{
    public override T_SpecialFacility Target => target;
    public override int Level => Row.Level;
    /// <summary>
    /// Levels are numbered from 1, so in a table of 10 entries level 10 is the last.
    /// </summary>
    public override bool IsMaxLevel => Level >= Levels.DB.Count;

    protected abstract TRow Row { get; }
    protected abstract DataLibrary<TEntity, TData, int> Levels { get; }

    public override void Refresh()
    {
        base.Refresh();
        ShowEffect(level => At(level).MaxCumulTime.ToHoursAndMinutes(), hourKey, perSecond);
    }

    /// <summary>
    /// The event is static in a generic type, so each TRow has its own and a card hears only its
    /// own kind of row.
    /// </summary>
    protected override void OnSlotEnabled() => AccumulatingFacilityRow<TRow>.LevelChangeEvent += HandleLevelChange;

    protected override void OnSlotDisabled() => AccumulatingFacilityRow<TRow>.LevelChangeEvent -= HandleLevelChange;

    protected override Sprite? GetIconByLevel(int level) => At(level).Thumbnail;

    protected override string GetNameByLevel(int level) => At(level).Name;

    protected override void LevelUp() => Row.LevelUp();

    TData At(int level) => Levels.Get(level);
}
