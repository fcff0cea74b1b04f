/*
 * Binds a card to one member's play row and keeps its texts, bar and animations in step with it.
 * Setup chooses the row, prepares the sequences and ends in Refresh, which rewrites the texts that
 * depend on the row. While enabled, the card listens to static events raised for any member, so
 * the handlers that animate first compare the row with their own. Level gains play the swell, the
 * boing and the particles, and a new multiplier plays the banner.
 */
namespace TorvakGym;

/// <summary>A member's card in the list: its pay, its level and the way to the next multiplier.</summary>
public sealed partial class MemberTab_MemberSlot : Component
{
    const string KeyPrefix = "MEMBERTAB_MEMBERTAB_SLOT_";
    const float MultiplierStartX = 150;

    public static Action<MemberEntity> OnClick = delegate { };

    /// <summary>
    /// Null until Setup. Refresh can run earlier through OnEnable and then returns at once.
    /// </summary>
    MemberPlayRow? _targetRow;
    Sequence? _levelUpSequence;
    Sequence? _multLevelUpSequence;
    Sequence? _charBoingSequence;

    public event Action<T_Member>? onSetup;

    public T_Member TargetMember => _targetRow?.Target ?? T_Member.None;

    public void Setup(T_Member target)
    {
        var row = _targetRow = PlayData.Member.GetRow(target);
        // The sequences animate the card's own widgets and not the member, so they are built once
        // and reused by later calls of Setup. They are kept and start paused, so that Restart can
        // replay them at each event.
        _levelUpSequence ??= BuildSwell().For(this).Keep().Paused();
        _charBoingSequence ??= BuildBoing().For(this).Keep().Paused();
        _multLevelUpSequence ??= BuildMultiplierShow().For(this).Keep().Paused();

        _MemberDisp.Setup(target);
        _MemberDisp.SetFrameColor(row.Backdrop);
        _levelDisplay.Setup(target, MemberLevelDisplay.Pop);
        _LevelUpButton.Setup(row);
        _nameText.SetLocalizedText(row.TargetData.Name);
        _LevelFillBar.Setup(target);

        // Gives the tutorial objects a key per member: a target named Abc yields a key ending in
        // ABC_INFO and one ending in ABC_LEVELUP. The invariant form keeps the keys independent of
        // the device's language.
        var key = KeyPrefix + target.ToString().ToUpperInvariant();
        (_tutorialSlot.Key, _tutorialLevelUp.Key) = ($"{key}_INFO", $"{key}_LEVELUP");
        onSetup?.Invoke(target);
        Refresh();
    }

    public void Refresh()
    {
        if (_targetRow is not { } row)
            return;
        _cashPerSecondText.SetLocalizedText("MEMBERTAB_MEMBERTAB_MEMBERSLOT_CASHPERSECOND", row.CashPerSecondArguments);
        _makingMoneyText.SetLocalizedText(
            row.IsMaxLevel
                ? "MEMBERTAB_MEMBERTAB_MEMBERSLOT_MAKINGMONEY_SINGLE"
                : "MEMBERTAB_MEMBERTAB_MEMBERSLOT_MAKINGMONEY_WITHNEXT",
            row.FeeArguments
        );
        _payCycleText.SetLocalizedText("MEMBERTAB_MEMBERTAB_MEMBERSLOT_PAYCYCLE", () => [row.NowMoneyMakingTime]);
        _Text_BodyLevel.SetText($"{row.BodyLevel}");
        // At the highest level there is no next step, so the bar disappears and its text is
        // emptied below.
        _LevelFillBar.Object.Active = !row.IsMaxLevel;
        // The format drops trailing zeros and keeps at most two decimals, so 2 shows as x2 and 1.5
        // as x1.5.
        _Text_NextLevelStepMultiplier.SetText(
            row.IsMaxLevel ? "" : $"<size=30><sprite=0></size> x{row.NextLevelBonus:0.##}"
        );
    }

    /// <summary>
    /// The events are static and outlive the card, so OnDisable must remove each handler added
    /// here. The closing Refresh catches up on changes made while the card was disabled.
    /// </summary>
    protected override void OnEnable()
    {
        MemberPlayRow.OnLevelChanged += HandleLevelChanged;
        MemberPlayRow.OnLevelMultiplyChanged += HandleMultiplierReached;
        MemberPlayRow.OnBodyLevelChanged += HandleRowChanged;
        MemberPlayRow.OnGymEquipmentChanged += HandleRowChanged;
        StatManager.OnValidated += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnLevelChanged -= HandleLevelChanged;
        MemberPlayRow.OnLevelMultiplyChanged -= HandleMultiplierReached;
        MemberPlayRow.OnBodyLevelChanged -= HandleRowChanged;
        MemberPlayRow.OnGymEquipmentChanged -= HandleRowChanged;
        StatManager.OnValidated -= Refresh;
    }

    void HandleClick()
    {
        // Without an entity for this member there is nothing to open the popup on, and the click
        // does nothing.
        if (MemberEntity.Get(TargetMember) is { } entity)
            MemberInfoPopup.OpenOn(entity, MemberInfoPopup.WorkPage);
    }

    /// <summary>
    /// Refreshes for any member's change, since rewriting the texts is harmless; the handlers with
    /// animations must filter.
    /// </summary>
    void HandleRowChanged(MemberPlayRow row) => Refresh();

    void HandleLevelChanged(MemberPlayRow row)
    {
        if (row != _targetRow)
            return;
        _MemberDisp.SetAnimation("something/fighting", loop: false);
        // Queued behind the single run of the level-up animation, so the character returns to its
        // idle loop afterwards.
        _MemberDisp.CharDisplay.AddAnimation(Blackboard.Member.IdleAnimation, loop: true);
        _levelUpMoveEffect.Play();
        _charBoingSequence?.Restart();
        _levelUpSequence?.Restart();
        Array.ForEach(_LevelUpParticles, particles => particles.Play());
        Refresh();
    }

    void HandleMultiplierReached(MemberPlayRow row, double multiplier)
    {
        if (row != _targetRow)
            return;
        _multiplyEffectText.SetText($"<sprite=4>X{multiplier:0.##}");
        _multLevelUpSequence?.Restart();
    }

    Sequence BuildSwell() =>
        new Sequence()
            .Append(Object.TweenScale(1.02f, 0.1f).Ease(Ease.OutCubic))
            .Append(Object.TweenScale(1, 0.4f).Ease(Ease.OutBack));

    /// <summary>
    /// Swings around full size in four steps, 0.5 seconds in all. From(1) makes a restart in
    /// mid-swing begin at rest size.
    /// </summary>
    Sequence BuildBoing() =>
        new Sequence()
            .Append(_MemberDisp.Scaler.TweenScale(0.95f, 0.1f).From(1).Ease(Ease.OutQuad))
            .Append(_MemberDisp.Scaler.TweenScale(1.05f, 0.15f).Ease(Ease.OutQuad))
            .Append(_MemberDisp.Scaler.TweenScale(0.97f, 0.15f).Ease(Ease.OutQuad))
            .Append(_MemberDisp.Scaler.TweenScale(1, 0.1f).Ease(Ease.InQuad));

    /// <summary>
    /// Join runs a tween alongside the last appended one. After a 0.01 second wait, the banner
    /// slides in for 0.3 seconds while the stats fade out, then slides back for 0.3 seconds while
    /// they return. The banner is active only between the two callbacks, and ends at the offset
    /// from which it started.
    /// </summary>
    Sequence BuildMultiplierShow()
    {
        var (banner, label) = (_multiplyEffectText.Object, _multiplyEffectText.RichText);
        return new Sequence()
            .AppendCallback(() => banner.Active = true)
            .AppendInterval(0.01f)
            .Append(_statGroup.TweenFade(0, 0.3f).From(1))
            .Join(label.TweenFade(1, 0.1f).From(0))
            .Join(banner.TweenAnchoredX(0, 0.3f).From(MultiplierStartX).Ease(Ease.OutQuint))
            .Append(banner.TweenAnchoredX(MultiplierStartX, 0.3f).Ease(Ease.InQuint))
            .Join(_statGroup.TweenFade(1, 0.3f).Ease(Ease.InQuint))
            .Join(label.TweenFade(0, 0.3f).Ease(Ease.InQuint))
            .AppendCallback(() => banner.Active = false);
    }
}
