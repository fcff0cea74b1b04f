/*
 * Shows how near a member is to its next physique and grants it on a click. Setup picks the
 * member's row, and from then on every figure is read live from that row. While enabled, the
 * button listens to the muscle and physique events of all rows and redraws only for its own.
 */
namespace TorvakGym;

/// <summary>Gives a member the next physique, for free, once it has the muscle.</summary>
public sealed class BodyLevelUpButton : Component
{
    readonly StateButton _button = new() { availableColor = Palette.Sun, lockColor = Palette.Unusable };
    readonly TorvakLocalizedText _mainText = Kit.Caption();
    MemberPlayRow? _targetRow;

    public BodyLevelUpButton()
    {
        Kit.SpendButton(_mainText).Sounding(EAudioClip_SFX.Button_Normal).With(_button, this);
        _button.OnClickState += HandleClick;
    }

    public double NowMuscle => Row.Muscle;
    /// <summary>
    /// The need of the present physique is where the current stretch begins, and that of the next
    /// one is where it ends.
    /// </summary>
    public double BeforeNeedMuscle => Row.TargetData.GetNeedMuscle(Row.BodyLevel);
    public double NowNeedMuscle => Row.TargetData.GetNeedMuscle(Row.BodyLevel + 1);
    public float Percentage => Row.BodyProgress;
    public bool IsAvailable => Row.CanBodyLevelUp;

    /// <summary>
    /// Reading any figure before Setup throws, which is why Refresh checks the field itself first.
    /// </summary>
    MemberPlayRow Row => _targetRow ?? throw new InvalidOperationException("The button has no member yet.");

    public void Setup(T_Member member)
    {
        _targetRow = PlayData.Member.GetRow(member);
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can run before Setup, when there is no row to show yet.
        if (_targetRow == null)
            return;
        _button.SetState(IsAvailable ? EButtonState.Available : EButtonState.Lock);
        // The lock covers two cases: the last physique reads MAX, any other shows its progress, so
        // 0.42 becomes 42%.
        if (IsAvailable)
            _mainText.SetLocalizedText("POPUP_MEMBERINFO_WORKTAB_POWERUPBUTTONTEXT_POWERUP");
        else
            _mainText.SetText(Row.IsMaxBodyLevel ? "MAX" : $"{Percentage:0%}");
    }

    protected override void OnEnable()
    {
        MemberPlayRow.OnMuscleChanged += HandleGrowth;
        MemberPlayRow.OnBodyLevelChanged += HandleGrowth;
        Refresh();
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnMuscleChanged -= HandleGrowth;
        MemberPlayRow.OnBodyLevelChanged -= HandleGrowth;
    }

    void HandleGrowth(MemberPlayRow row)
    {
        if (row == _targetRow)
            Refresh();
    }

    /// <summary>
    /// The state is the one last drawn, so IsAvailable is asked again before the level is added. A
    /// locked click only tells the player whether muscle is lacking or the top is reached. The
    /// redraw comes through OnBodyLevelChanged, not from here.
    /// </summary>
    void HandleClick(EButtonState state)
    {
        if (state == EButtonState.Lock)
            SpawnManager.LocalizedToast(
                Row.IsMaxBodyLevel ? "TOAST_MEMBER_BODY_MAXLEVEL" : "TOAST_MEMBER_BODY_NEEDMUSCLE"
            );
        else if (IsAvailable)
            Row.AddBodyLevel(1);
    }
}
