/*
 * Shows the construct level, the member capacity, the pay and the progress to the next slot, which
 * Refresh reads from Blackboard and the data tables. While the page is enabled, a slot change only
 * refreshes it, and a level change also flashes the bar and replays the pop of the level text.
 * Initialize builds that pop.
 */
namespace TorvakGym;

/// <summary>The construct page: the level, what it adds to the pay, and the way to the next building slot.</summary>
public sealed partial class BuildingTab_ConstructTabCanvas : Component, ITabButtonCanvas
{
    readonly TorvakLocalizedText _levelText;
    readonly TorvakLocalizedText _statValue;
    readonly TorvakLocalizedText _maxMemberText;
    readonly TorvakLocalizedText _constructProgressText;
    readonly TorvakFillBar _constructProgressBar;
    Sequence? _levelUpAnimation;

    public void Initialize()
    {
        // Built paused and kept after it ends, so that each new level can restart the same
        // sequence.
        _levelUpAnimation = new Sequence()
            .Append(_levelText.Object.TweenScale(1.3f, 0.1f))
            .Append(_levelText.Object.TweenScale(1, 0.7f).Ease(Ease.OutBounce))
            .Keep()
            .Paused()
            .For(this);
        Refresh();
    }

    public void Refresh()
    {
        var level = Blackboard.Building.NowConstructLevel;
        _levelText.SetLocalizedText("BUILDINGTAB_CONSTRUCTTAB_COMPLETION", level);
        _maxMemberText.SetLocalizedText("BUILDINGTAB_CONSTRUCTTAB_CAPACITY", Blackboard.Building.NowBuildingSlot);

        if (Blackboard.Building.IsConstructLevelMax)
            _statValue.SetLocalizedText("BUILDINGTAB_CONSTRUCTTAB_STAT_CASH", PayAt(level));
        else
            _statValue.SetLocalizedText("BUILDINGTAB_CONSTRUCTTAB_STAT_CASH_WITHNEXT", PayAt(level), PayAt(level + 1));

        // NextSlot may be read only while there is a slot left, so both uses below depend on this
        // flag.
        var complete = Blackboard.Building.IsBuildingSlotMax;
        _constructProgressBar.SetFillAmount(complete ? 0 : NextSlot.Progress, 0.3f, Ease.OutBack);
        if (complete)
            _constructProgressText.SetLocalizedText("BUILDINGTAB_CONSTRUCTTAB_NEWSLOTPROGRESS_COMPLETE");
        else
            _constructProgressText.SetLocalizedText(
                "BUILDINGTAB_CONSTRUCTTAB_NEWSLOTPROGRESS_PROGRESS",
                level,
                NextSlot.NeedLevel
            );
    }

    protected override void OnEnable()
    {
        BuildingPlayData.ConstructLevelChangeEvent += HandleLevelChange;
        BuildingPlayData.BuildingSlotChangeEvent += Refresh;
        // Changes made while the page was disabled raised no call here, so it catches up now.
        Refresh();
    }

    protected override void OnDisable()
    {
        BuildingPlayData.ConstructLevelChangeEvent -= HandleLevelChange;
        BuildingPlayData.BuildingSlotChangeEvent -= Refresh;
    }

    /// <summary>
    /// Turns the table's value into a multiplier: 0.25 becomes 1.25.
    /// </summary>
    static double PayAt(int level) => Data.Lib.ConstructLevel.Get(level).Stat.Value + 1;

    void HandleLevelChange()
    {
        _constructProgressBar.Flash(0.3f);
        // Still null before Initialize, in which case the level changes without the pop.
        _levelUpAnimation?.Restart();
        Refresh();
    }
}
