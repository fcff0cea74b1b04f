/*
 * Supplies LevelUpButton with the level, limit and price of one member's row, and carries out the
 * purchase on a click. Setup must hand over the row first; until then IsSetup is false, both
 * levels read 0 and the price is the default one.
 */
namespace TorvakGym;

/// <summary>Buys a member's next level with sweat.</summary>
public sealed class MemberLevelUpButton : LevelUpButton
{
    MemberPlayRow? _targetRow;

    public override int MaxLevel => _targetRow?.TargetData.MaxLevel ?? 0;
    public override int NowLevel => _targetRow?.Level ?? 0;
    public override Payment Price => _targetRow?.TargetData.GetNeedMoneyToLevelUp(NowLevel) ?? Payment.Default;
    public override string MaxLevelText => "MEMBERTAB_MEMBERTAB_MEMBERSLOT_MAXLEVEL";
    public override bool IsSetup => _targetRow != null;

    public void Setup(MemberPlayRow row)
    {
        _targetRow = row;
        Refresh();
    }

    // The level is followed too, since a card's button stays enabled under the member's own sheet.
    protected override void EventRegister()
    {
        // These events are static and report any member's row, so HandleRowChanged filters them.
        // Each subscription here needs its match in EventUnRegister.
        MemberPlayRow.OnMuscleChanged += HandleRowChanged;
        MemberPlayRow.OnLevelChanged += HandleRowChanged;
        StatManager.OnValidated += Refresh;
    }

    protected override void EventUnRegister()
    {
        MemberPlayRow.OnMuscleChanged -= HandleRowChanged;
        MemberPlayRow.OnLevelChanged -= HandleRowChanged;
        StatManager.OnValidated -= Refresh;
    }

    protected override void OnClick(T_LevelUpButtonState state)
    {
        if (state == T_LevelUpButtonState.Available && _targetRow != null)
        {
            AudioManager.PlaySFX(EAudioClip_SFX.LevelUp_Member);
            // Price is worked out from the current level, so it must be taken before AddLevel; the
            // other way round, the member would be charged for the level after the one bought.
            PlayData.Money.Subtract(Price);
            _targetRow.AddLevel(1);
            return;
        }
        AudioManager.PlaySFX(EAudioClip_SFX.Button_Normal);
        // States other than a lack of money get the ordinary click sound and nothing more.
        if (state == T_LevelUpButtonState.LackOfMoney)
            PurchaseButton.ToastShortOf(T_Currency.Sweat);
    }

    void HandleRowChanged(MemberPlayRow row)
    {
        if (row == _targetRow)
            Refresh();
    }
}
