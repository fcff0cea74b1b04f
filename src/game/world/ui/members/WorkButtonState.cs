/*
 * Sets the work button's text, clickability and animation to suit what a member is doing.
 * Instantiate picks the object for an acting state, and each object changes the one UI it was
 * given. OnStart has to come before OnEnd, which rewinds the animation or drops the event
 * subscription that OnStart began.
 */
namespace TorvakGym;

/// <summary>How the work button looks while its member is in one acting state.</summary>
public abstract class WorkButtonState(MemberInfoGameUI_Work ui)
{
    protected const string StartWorkKey = "GAMEUI_MEMBERMINI_ACTION_STARTWORK";

    protected readonly MemberInfoGameUI_Work baseUI = ui;

    /// <summary>
    /// Gives null for any other acting state, so the caller must cope with having no object.
    /// </summary>
    public static WorkButtonState? Instantiate(T_MemberActingState state, MemberInfoGameUI_Work baseUI) =>
        state switch
        {
            T_MemberActingState.Resting => new WorkButtonState_Resting(baseUI),
            T_MemberActingState.ReadyToWork => new WorkButtonState_ReadyToWork(baseUI),
            T_MemberActingState.Working => new WorkButtonState_Working(baseUI),
            _ => null,
        };

    public abstract void OnStart();

    public virtual void OnEnd() { }

    public virtual void OnUpdate() { }
}

public sealed class WorkButtonState_Resting(MemberInfoGameUI_Work ui) : WorkButtonState(ui)
{
    public override void OnStart()
    {
        baseUI.workText.SetLocalizedText(StartWorkKey, "");
        baseUI.workButton.Interactable = false;
    }
}

public sealed class WorkButtonState_ReadyToWork(MemberInfoGameUI_Work ui) : WorkButtonState(ui)
{
    /// <summary>
    /// The cast needs the member to be in its ready state already when this object is made.
    /// </summary>
    readonly MemberReadyState state = (MemberReadyState)ui.TargetEntity!.ActingState!;
    /// <summary>
    /// Neither null nor a count from zero up equals -1, so the first OnUpdate always writes the
    /// text.
    /// </summary>
    int? _shownSeconds = -1;

    public override void OnStart()
    {
        baseUI.boingAnimation.Restart();
        baseUI.workButton.Interactable = true;
        OnUpdate();
    }

    public override void OnEnd() => baseUI.boingAnimation.Rewind();

    public override void OnUpdate()
    {
        var isEquipped = baseUI.TargetEntity!.TargetRow.UsingGymEquipmentID != MemberPlayRow.NoEquipment;
        // Null without equipment, which shows no number; the cast drops fractions, so 4.9 shows as
        // 4.
        int? seconds = isEquipped ? (int)state.LeftTime : null;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        baseUI.workText.SetLocalizedText(StartWorkKey, (object?)seconds ?? "");
    }
}

public sealed class WorkButtonState_Working(MemberInfoGameUI_Work ui) : WorkButtonState(ui)
{
    readonly MemberWorkingState state = (MemberWorkingState)ui.TargetEntity!.ActingState!;
    Tween? fillBarTween;

    /// <summary>
    /// Dividing as float keeps the fraction: 3 of 4 gives 0.75, not 0.
    /// </summary>
    public float NowFillAmount => (float)state.NowCount / state.GoalCount;

    public override void OnStart()
    {
        Tween.KillAll(baseUI.circleFillBar);
        (baseUI.circleFillBar.Alpha, baseUI.circleFillBar.FillAmount) = (1, NowFillAmount);
        baseUI.workText.SetLocalizedText("GAMEUI_MEMBERMINI_ACTION_WORKING");
        baseUI.workButton.Interactable = false;
        // The event is static, so without the removal in OnEnd it would keep calling this object.
        MemberWorkingState.WorkEvent += HandleWork;
    }

    public override void OnEnd()
    {
        baseUI.circleFillBar.TweenFade(0, 0.3f).After(0.3f);
        MemberWorkingState.WorkEvent -= HandleWork;
    }

    void HandleWork(MemberEntity member)
    {
        // The event also reports other members' work.
        if (member != baseUI.TargetEntity)
            return;
        fillBarTween?.Kill();
        fillBarTween = baseUI.circleFillBar.TweenFill(NowFillAmount, 0.3f).Ease(Ease.OutBack);
    }
}
