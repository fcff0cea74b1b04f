/*
 * Shows whether a timed buff is running and extends it when the ad button reports completion.
 * Derived classes name the buff through Target and write their explanation in Refresh, which runs
 * on enabling and whenever this buff's activation changes.
 */
namespace TorvakGym;

/// <summary>Explains a timed buff and adds time to it.</summary>
public abstract partial class BuffPopup : Component
{
    readonly SceneObject _activated;
    readonly SceneObject _inactivated;
    readonly TorvakAdButton _addTimeButton;

    public abstract T_Buff Target { get; }
    protected TorvakLocalizedText _explainText { get; }
    BuffPlayRow _targetRow => PlayData.Buff.Get(Target);

    public virtual void Refresh() =>
        (_activated.Active, _inactivated.Active) = (_targetRow.IsActivated, !_targetRow.IsActivated);

    protected override void OnEnable()
    {
        BuffPlayRow.OnActivateChanged += HandleChange;
        Refresh();
    }

    /// <summary>
    /// Hooked up at the start rather than on each enabling, which would stack handlers and add the
    /// time more than once.
    /// </summary>
    protected override void OnStart() => _addTimeButton.CompleteEvent += AddTime;

    protected override void OnDisable() => BuffPlayRow.OnActivateChanged -= HandleChange;

    void HandleChange(T_Buff buff)
    {
        // The event is raised for other buffs too.
        if (buff == Target)
            Refresh();
    }

    void AddTime()
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Buff_AddTime);
        _targetRow.AddTime(GameConfig.Instance.Buff_AddTimeAmount_Minute);
    }
}
