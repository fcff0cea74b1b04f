/*
 * Shows one member's identity, level and pay, and keeps the level part current while the page is
 * enabled. Setup stores the member's row, fills the face, name and texts, and hands the member or
 * its row to the bar and buttons. After that a static level event drives the page: the handler
 * drops other members' rows, redraws the panel and plays the effects.
 */
namespace TorvakGym;

/// <summary>The sheet's first page: who the member is and what it pays.</summary>
public sealed partial class MemberInfoTabCanvas : Component
{
    MemberPlayRow? _targetRow;
    Sequence? _levelUpTextPop;
    Sequence? _levelUpSequence;

    public void Setup(MemberEntity entity)
    {
        // Stored first, because RefreshLevelPanel below returns at once while there is no row.
        _targetRow = entity.TargetRow;
        (_face.Sprite, _faceFrame.Sprite) = (entity.TargetData.Face_Normal, Skin.Panel(_targetRow.Backdrop));
        _nameText.SetLocalizedText(entity.TargetData.Name);
        _explainText.SetLocalizedText(entity.TargetData.Explain);
        RefreshLevelPanel();
        _levelDisplay.Setup(entity.Target, MemberLevelDisplay.Pop);
        _LevelFillBar.Setup(entity.Target);
        _BatchButton.Setup(entity.Target);
        _LevelUpButton.Setup(_targetRow);
    }

    protected override void OnEnable()
    {
        MemberPlayRow.OnLevelChanged += HandleLevelChanged;
        // Picks up a level gained while the page was disabled and not subscribed. Before the first
        // Setup it does nothing.
        RefreshLevelPanel();
    }

    protected override void OnDisable() => MemberPlayRow.OnLevelChanged -= HandleLevelChanged;

    void HandleLevelChanged(MemberPlayRow row)
    {
        if (row != _targetRow)
            return;
        RefreshLevelPanel();
        PlayLevelUpAnimation();
    }

    void RefreshLevelPanel()
    {
        if (_targetRow is not { } row)
            return;
        // A row at its top level has no next bonus to quote, so the line is emptied, and the fee
        // below switches to its single-value key.
        if (row.IsMaxLevel)
            _levelBonusText.SetText("");
        else
            _levelBonusText.SetLocalizedText("POPUP_MEMBERINFO_INFOTAB_LEVELBONUS", row.NextLevelBonus);
        _feeText.SetLocalizedText(
            row.IsMaxLevel ? "POPUP_MEMBERINFO_INFOTAB_FEE_SINGLE" : "POPUP_MEMBERINFO_INFOTAB_FEE_DOUBLE",
            row.FeeArguments
        );
        _payCycleText.SetLocalizedText("POPUP_MEMBERINFO_INFOTAB_PAYCYCLE", row.NowMoneyMakingTime);
    }

    void PlayLevelUpAnimation()
    {
        _levelUpEffect.Play();
        _cashUpParticle.Play();
        // Built on the first level-up, then kept and restarted, so later ones reuse the same
        // tween.
        _levelUpTextPop ??= new Sequence().Append(_feeText.Object.TweenPunch(new(25, 0), 0.2f, 1, 1)).For(this).Keep();
        _levelUpTextPop.Restart();
        // The two relative moves, +25 and -25, cancel out, so a full run leaves the panel where it
        // started.
        _levelUpSequence ??= new Sequence()
            .Append(_levelInfoPanel.TweenAnchoredY(25, 0.1f).Relative().Ease(Ease.OutCubic))
            .Append(_levelInfoPanel.TweenAnchoredY(-25, 0.7f).Relative().Ease(Ease.OutBounce))
            .For(this)
            .Keep();
        _levelUpSequence.Restart();
    }
}
