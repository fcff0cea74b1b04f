/*
 * Shows the building's look at its current remodeling level beside the look of the next one, over
 * a single panel that fits the state of the work. The base canvas drives it: its Refresh calls
 * ShowLevel, then ChooseState, and calls CreateMachine only when the state or the level has
 * changed. The machine made there switches its panel on when it starts and off when it ends.
 * BuildingWork holds the level and the timer, so the page keeps no copy of either.
 */
namespace TorvakGym;

/// <summary>The page that gives the building its next look.</summary>
public sealed partial class BuildingTab_RemodelingTabCanvas
    : BuildingWorkCanvas<BuildingTab_RemodelingTabCanvas.RemodelingState>
{
    public enum RemodelingState
    {
        /// <summary>
        /// The default value, which State returns until the first Refresh; ChooseState does not
        /// return it.
        /// </summary>
        None = 0,
        BeginRemodeling = 1,
        InProgress = 2,
        ProgressComplete = 3,
        MaxLevel = 4,
    }

    readonly BuildingPreviewDisplay _buildingCurrent;
    readonly Image _buildingArrow;
    readonly BuildingPreviewDisplay _buildingNext;
    readonly Button _currentButton;
    readonly Button _nextButton;
    readonly TorvakLocalizedText _subText;
    readonly TorvakLocalizedText _nameText;
    readonly TorvakLocalizedText _statText;
    readonly WorkBeginPanel _beginPanel;
    readonly WorkProgressPanel _inProgressPanel;
    readonly WorkCompletePanel _completePanel;
    readonly SceneObject _maxPanel;

    /// <summary>
    /// These four go out through CreateMachine, so they fire when a panel is replaced, not on every
    /// tick of the timer that leaves state and level alone.
    /// </summary>
    public event Action? onBeginRedevelopPanelShow;
    public event Action? onInProgressPanelShow;
    public event Action? onProgressCompletePanelShow;
    public event Action? onMaxLevelPanelShow;

    protected override void OnCreate()
    {
        // The level is read at the click, so the handlers stay right after a level is gained.
        _currentButton.Clicked += () => Describe(Work.Level);
        _nextButton.Clicked += () => Describe(Work.Level + 1);
    }

    protected override void ShowLevel()
    {
        var look = Data.Lib.Remodeling.Get(Work.Level);
        _subText.SetLocalizedText("BUILDINGTAB_REMODELINGTAB_GRADE", Work.Level);
        _nameText.SetLocalizedText(look.Name);
        _buildingCurrent.Setup(Work.Level);
        _buildingArrow.Object.Active = _nextButton.Object.Active = !Work.IsAtMax;
        // The highest level has no row after it, so this branch must return before Level + 1 is
        // looked up below.
        if (Work.IsAtMax)
        {
            _statText.SetLocalizedText("BUILDINGTAB_REMODELINGTAB_STAT_CASH", look.Stat1.Value);
            return;
        }
        var next = Data.Lib.Remodeling.Get(Work.Level + 1);
        _buildingNext.Setup(next.Target);
        _statText.SetLocalizedText("BUILDINGTAB_REMODELINGTAB_STAT_CASH_WITHNEXT", look.Stat1.Value, next.Stat1.Value);
    }

    /// <summary>
    /// The base tests in the order given: highest level, then time up, then under way. A work that
    /// is none of these, such as one below the top level with no timer begun, falls to the lambda.
    /// </summary>
    protected override RemodelingState ChooseState() =>
        ChooseState(RemodelingState.MaxLevel, RemodelingState.ProgressComplete, RemodelingState.InProgress, () =>
            RemodelingState.BeginRemodeling
        );

    /// <summary>
    /// Pairs a fresh machine with the event to raise. Refresh raises the event before it starts the
    /// machine, so listeners run before the panel is switched on by OnStart. The last arm also
    /// takes any value not named above.
    /// </summary>
    protected override (StateMachine, Action?) CreateMachine(RemodelingState state) =>
        state switch
        {
            RemodelingState.BeginRemodeling => (new StateMachine_BeginRemodeling(this), onBeginRedevelopPanelShow),
            RemodelingState.InProgress => (new StateMachine_InProgress(this), onInProgressPanelShow),
            RemodelingState.ProgressComplete => (new StateMachine_ProgressComplete(this), onProgressCompletePanelShow),
            _ => (new StateMachine_MaxLevel(this), onMaxLevelPanelShow),
        };

    static void Describe(int grade) => TorvakUIManager.OpenPopup<RemodelingInfoPopup>("REMODELINGINFO").Setup(grade);

    abstract class RemodelingStateMachine(RemodelingState flag, INode panel) : StateMachine(flag, panel);

    /// <summary>
    /// BeginState reads Work.Next as it is constructed, so this machine may be made only below the
    /// highest level.
    /// </summary>
    sealed class StateMachine_BeginRemodeling(BuildingTab_RemodelingTabCanvas page)
        : BeginState(RemodelingState.BeginRemodeling, page._beginPanel, page.Work);

    sealed class StateMachine_InProgress(BuildingTab_RemodelingTabCanvas page)
        : RemodelingStateMachine(RemodelingState.InProgress, page._inProgressPanel);

    sealed class StateMachine_ProgressComplete(BuildingTab_RemodelingTabCanvas page)
        : RemodelingStateMachine(RemodelingState.ProgressComplete, page._completePanel);

    sealed class StateMachine_MaxLevel(BuildingTab_RemodelingTabCanvas page)
        : RemodelingStateMachine(RemodelingState.MaxLevel, page._maxPanel);
}
