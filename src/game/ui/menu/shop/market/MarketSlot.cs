/*
 * Shows one market upgrade and celebrates when a unit of it is bought. Setup binds the slot and
 * its button to the same target, and Refresh copies the row's state into the icon and texts. While
 * enabled, the slot listens to two static events that report on other rows too, so each handler
 * first checks that the row is its own.
 */
namespace TorvakGym;

/// <summary>One upgrade of the market: what it does now, and what one more purchase would make of that.</summary>
public sealed partial class MarketSlot : Component
{
    readonly Image _icon;
    readonly TorvakLocalizedText _nameText;
    readonly TorvakLocalizedText _statNameText;
    readonly TorvakLocalizedText _statValueText;
    readonly TorvakLocalizedText _amountText;
    readonly MarketLevelUpButton _levelUpButton;
    readonly LevelUpMoveEffect _levelUpMoveEffect;
    readonly ColorUIParticleDisplay _levelUpParticles;
    MarketPlayRow? _targetRow;
    Sequence? _purchaseAnim;

    public int? Target => _targetRow?.Target;

    public void Setup(int target)
    {
        _targetRow = PlayData.Shop.GetMarketRow(target);
        _levelUpButton.Setup(target);
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can come before Setup; there is no row then and nothing to draw.
        if (_targetRow is not { TargetData: var item } row)
            return;
        var stat = Data.Lib.Stat.Get(item.StatType);
        _icon.Sprite = item.Icon;
        _nameText.SetLocalizedText(item.Name);
        _statNameText.SetLocalizedText(item.StatName);
        _amountText.SetText($"{row.Amount}/{item.MaxAmount}");
        // At the maximum there is no further purchase to preview, so the text takes one value
        // instead of two.
        if (row.IsMaxAmount)
            _statValueText.SetLocalizedText("SHOPTAB_MARKETTAB_SLOT_STAT_VALUE", () =>
                [stat.ConvertToText(row.NowValue)]
            );
        else
            _statValueText.SetLocalizedText("SHOPTAB_MARKETTAB_SLOT_STAT_VALUE_WITHNEXT", () =>
                [stat.ConvertToText(row.NowValue), stat.ConvertToText(row.NextValue)]
            );
    }

    protected override void OnEnable()
    {
        MarketPlayRow.AmountAddedEvent += Celebrate;
        MarketPlayRow.AmountChangeEvent += HandleAmountChange;
        // Catches up with changes made while the slot was disabled and not listening.
        Refresh();
    }

    protected override void OnDisable()
    {
        MarketPlayRow.AmountAddedEvent -= Celebrate;
        MarketPlayRow.AmountChangeEvent -= HandleAmountChange;
    }

    void HandleAmountChange(MarketPlayRow row)
    {
        if (row == _targetRow)
            Refresh();
    }

    void Celebrate(MarketPlayRow row)
    {
        if (row != _targetRow)
            return;
        _levelUpMoveEffect.Play();
        _levelUpParticles.Play();
        MarketEffectEntity.Toss(_icon);
        // The icon has just been tossed away, and a new one grows in its place.
        _purchaseAnim?.Kill();
        // Scaled(0) runs while the sequence is being built, so the icon vanishes at once, stays
        // away for 0.2 seconds and grows back over 0.3. The earlier sequence is killed first, or
        // two quick purchases would both drive the scale.
        _purchaseAnim = new Sequence()
            .AppendInterval(0.2f)
            .Append(_icon.Scaled(0).Object.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .For(this);
    }
}
