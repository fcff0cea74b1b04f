/*
 * Sells one unit of a market upgrade per click and shows the state of the row it is bound to.
 * Setup looks the row up, and the price, level and limit are then read live from it. OnClick acts
 * on the state it is handed, and a change of amount brings a refresh through the row's static
 * event.
 */
namespace TorvakGym;

/// <summary>Buys one more of a market upgrade.</summary>
public sealed class MarketLevelUpButton() : LevelUpButton("SHOPTAB_MARKETTAB_BUY", repeats: false)
{
    MarketPlayRow? _targetRow;

    public override int MaxLevel => Row.TargetData.MaxAmount;
    public override int NowLevel => Row.Amount;
    public override Payment Price => Row.NowPrice;
    public override string MaxLevelText => "SHOPTAB_MARKETTAB_SOLDOUT";
    public override bool IsSetup => _targetRow != null;

    /// <summary>
    /// Throws until Setup has run, so check IsSetup before reading the values above.
    /// </summary>
    MarketPlayRow Row => _targetRow ?? throw new InvalidOperationException("The button has no market item yet.");

    public void Setup(int target)
    {
        _targetRow = PlayData.Shop.GetMarketRow(target);
        Refresh();
    }

    protected override void EventRegister() => MarketPlayRow.AmountChangeEvent += HandleAmountChange;

    protected override void EventUnRegister() => MarketPlayRow.AmountChangeEvent -= HandleAmountChange;

    protected override void OnClick(T_LevelUpButtonState state)
    {
        if (!IsSetup)
            return;
        switch (state)
        {
            case T_LevelUpButtonState.Available:
                // Price is read live from the row, so it is taken before AddAmount changes the
                // row.
                PlayData.Money.Subtract(Price);
                Row.AddAmount(1);
                AudioManager.PlaySFX(EAudioClip_SFX.Purchase_Market);
                // Leaves at once, so the plain button sound below doesn't follow the purchase
                // sound.
                return;
            case T_LevelUpButtonState.MaxLevel:
                SpawnManager.LocalizedToast("TOAST_SHOP_MARKET_CANNOTBUYMORE");
                break;
            case T_LevelUpButtonState.LackOfMoney:
                GoldShopPopup.Open();
                break;
        }
        AudioManager.PlaySFX(EAudioClip_SFX.Button_Normal);
    }

    void HandleAmountChange(MarketPlayRow row) => Refresh();
}
