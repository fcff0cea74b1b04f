namespace TorvakGym;

/// <summary>What hangs over every member: the pay timer, the muscle bar and the alerts.</summary>
public sealed partial class MemberMiniUIEntity : UIObjectFollowingWorld
{
    public static readonly Template Template = new("GAMEUI_MEMBERMINIUI", () => new MemberMiniUIEntity());

    readonly MemberMiniUI_StatePanel _statePanel = new();
    readonly MemberMiniUI_MoneyPanel _moneyPanel = new();
    readonly MemberMiniUI_MusclePanel _musclePanel = new();
    MemberEntity? _member;

    public CanvasGroup CanvasGroup { get; } = new();

    /// <summary>The "tap me" bubble that stands in for the timer while it is shown, and goes where the timer would.</summary>
    public BubbleActionEntity? Bubble
    {
        get;
        set
        {
            field = value;
            // The neighbours' timers make room for the bubble at once, before it can land on them.
            foreach (var ui in Shown)
                ui._jumps |= ui.Floor == Floor;
        }
    }

    public void Setup(MemberEntity member)
    {
        _member = member;
        _statePanel.Setup(member);
        _moneyPanel.Setup(member);
        _musclePanel.Setup(member);
        IsInitialized = true;
    }

    public override void ResetObject()
    {
        (_member, Bubble) = (null, null);
        _statePanel.ResetPanel();
        _moneyPanel.ResetPanel();
        _musclePanel.ResetPanel();
        _content.SetAnchorPosX(0);
        CanvasGroup.Alpha = 1;
        _jumps = true;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    // The first of them in a frame lays out all, since where one timer goes depends on its neighbours.
    protected override void OnLateUpdate()
    {
        // Out of sight the timers are only counted, not placed.
        if (_laidOutFrame == Frame.Count || !Screen.IsSeen)
            return;
        _laidOutFrame = Frame.Count;
        foreach (var ui in Shown)
            if (ui.IsInitialized)
                ui.Follow();
        SpreadOnFloors();
    }
}
