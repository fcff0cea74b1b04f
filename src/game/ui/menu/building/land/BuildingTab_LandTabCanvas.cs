/*
 * Decides what the land page shows, from the redevelopment work and the number of members.
 * ChooseState names the state, and CreateMachine pairs a state object, bound to its panel, with
 * the event that announces the panel. ShowLevel fills the heading and the banner from the current
 * land, and adds the next land's fee while there is one.
 */
namespace TorvakGym;

/// <summary>The page that moves the gym to the next land.</summary>
public sealed partial class BuildingTab_LandTabCanvas : BuildingWorkCanvas<BuildingTab_LandTabCanvas.RedevelopState>
{
    /// <summary>
    /// The middle values follow one round of work: too few members, ready to begin, under way,
    /// complete. MaxLevel is for when no land is left.
    /// </summary>
    public enum RedevelopState
    {
        None = 0,
        MemberNotEnough = 1,
        BeginRedevelop = 2,
        InProgress = 3,
        ProgressComplete = 4,
        MaxLevel = 5,
    }

    readonly TorvakLocalizedText _subText;
    readonly TorvakLocalizedText _nameText;
    readonly Image _landBanner;
    readonly TorvakLocalizedText _statText;
    readonly SceneObject _needMemberPanel;
    readonly Button _needMemberButton;
    readonly TorvakLocalizedText _needMember;
    readonly WorkBeginPanel _redevelopBeginPanel;
    readonly WorkProgressPanel _redevelopInProgressPanel;
    readonly WorkCompletePanel _redevelopCompletePanel;
    readonly SceneObject _maxPanel;

    public event Action? onMemberNotEnoughPanelShow;
    public event Action? onBeginRedevelopPanelShow;
    public event Action? onInProgressPanelShow;
    public event Action? onProgressCompletePanelShow;
    public event Action? onMaxLevelPanelShow;

    /// <summary>
    /// Only for use below the top level, as it asks for the row after the current one.
    /// </summary>
    LandData NextLand => Data.Lib.Land.Get(Work.Level + 1);

    protected override void ShowLevel()
    {
        var land = Data.Lib.Land.Get(Work.Level);
        _subText.SetLocalizedText("BUILDINGTAB_LANDTAB_NOWLAND", Work.Level);
        _nameText.SetLocalizedText(land.Name);
        _landBanner.Sprite = land.Banner;
        if (Work.IsAtMax)
            _statText.SetLocalizedText("BUILDINGTAB_LANDTAB_STAT_CASH", land.FeeMultiplier);
        else
            _statText.SetLocalizedText(
                "BUILDINGTAB_LANDTAB_STAT_CASH_WITHNEXT",
                land.FeeMultiplier,
                NextLand.FeeMultiplier
            );
    }

    /// <summary>
    /// The base is given a state for the maximum, for finished work and for work under way, and a
    /// delegate for the remaining case. The delegate puts off reading NextLand until it is called.
    /// If the next land needs 30 members, 29 give MemberNotEnough and 30 give BeginRedevelop.
    /// </summary>
    protected override RedevelopState ChooseState() =>
        ChooseState(RedevelopState.MaxLevel, RedevelopState.ProgressComplete, RedevelopState.InProgress, () =>
            Blackboard.Member.NowCount < NextLand.NeedMember
                ? RedevelopState.MemberNotEnough
                : RedevelopState.BeginRedevelop
        );

    /// <summary>
    /// The last arm catches whatever is not named above it, so a new state needs its own arm or it
    /// will show the max panel.
    /// </summary>
    protected override (StateMachine, Action?) CreateMachine(RedevelopState state) =>
        state switch
        {
            RedevelopState.MemberNotEnough => (new StateMachine_MemberNotEnough(this), onMemberNotEnoughPanelShow),
            RedevelopState.BeginRedevelop => (new StateMachine_BeginRedevelop(this), onBeginRedevelopPanelShow),
            RedevelopState.InProgress => (new StateMachine_InProgress(this), onInProgressPanelShow),
            RedevelopState.ProgressComplete => (new StateMachine_ProgressComplete(this), onProgressCompletePanelShow),
            _ => (new StateMachine_MaxLevel(this), onMaxLevelPanelShow),
        };

    /// <summary>
    /// Common base for the states that only tie a flag to a panel.
    /// </summary>
    abstract class RedevelopStateMachine(RedevelopState flag, INode panel) : StateMachine(flag, panel);

    sealed class StateMachine_MemberNotEnough(BuildingTab_LandTabCanvas page)
        : RedevelopStateMachine(RedevelopState.MemberNotEnough, page._needMemberPanel)
    {
        /// <summary>
        /// Taken once, when the state is created, so the text stays with that land for as long as
        /// the state lasts.
        /// </summary>
        readonly LandData _next = page.NextLand;

        public override void OnStart()
        {
            base.OnStart();
            page._needMember.SetLocalizedText("BUILDINGTAB_LANDTAB_NEEDMEMBER", _next.NeedMember);
        }
    }

    /// <summary>
    /// Built on BeginState, which needs the work itself as well as the panel.
    /// </summary>
    sealed class StateMachine_BeginRedevelop(BuildingTab_LandTabCanvas page)
        : BeginState(RedevelopState.BeginRedevelop, page._redevelopBeginPanel, page.Work);

    sealed class StateMachine_InProgress(BuildingTab_LandTabCanvas page)
        : RedevelopStateMachine(RedevelopState.InProgress, page._redevelopInProgressPanel);

    sealed class StateMachine_ProgressComplete(BuildingTab_LandTabCanvas page)
        : RedevelopStateMachine(RedevelopState.ProgressComplete, page._redevelopCompletePanel);

    sealed class StateMachine_MaxLevel(BuildingTab_LandTabCanvas page)
        : RedevelopStateMachine(RedevelopState.MaxLevel, page._maxPanel);
}
