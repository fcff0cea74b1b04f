/*
 * Exchanges gold bars for gold along a ladder of steps read from a table. The level kept in
 * PlayData.Shop picks the step, and Refresh draws the tile from that step and the current balance.
 * Exchange checks the balance, moves both currencies and then raises the level, so the next press
 * meets the next step.
 */
namespace TorvakGym;

/// <summary>Trades gold bars for gold. Each trade is larger than the one before.</summary>
public sealed partial class GoldBarToGoldButton : Component
{
    const int Coins = 30;

    readonly List<Achievement> _achievements = ReadLadder();
    readonly Button _purchaseButton;
    readonly TorvakLocalizedText _buttonText;
    readonly TorvakLocalizedText _needAmountText;
    readonly TorvakLocalizedText _fillBarText;
    readonly TorvakFillBar _fillBar;

    /// <summary>
    /// Levels count from 1. On a ladder of 5 steps, level 1 reads index 0, while levels 5 and 9
    /// both read index 4, which is how the last step repeats. A level below 1 or an empty ladder
    /// would index out of range.
    /// </summary>
    Achievement Step => _achievements[Math.Min(PlayData.Shop.GoldBarToGoldLevel, _achievements.Count) - 1];
    public bool IsAffordable => PlayData.Money.HasEnough(T_Currency.GoldBar, Step.NeedGoldBar);

    public void Refresh()
    {
        var (need, reward) = Step;
        var bars = PlayData.Money.Get(T_Currency.GoldBar);
        _buttonText.SetLocalizedText("SHOPTAB_GOLDTAB_GOLDBARPANEL_EXCHANGEBUTTON", reward.ToWholeString());
        _needAmountText.SetLocalizedText("SHOPTAB_GOLDTAB_GOLDBARPANEL_NEEDAMOUNT", need.ToWholeString());
        _fillBarText.SetText($"{bars.ToWholeString()}/{need.ToWholeString()}");
        _purchaseButton.Image.Color = IsAffordable ? Palette.Usable : Palette.Unusable;
        // With 3 bars of 12 needed the fill is 0.25; with 15 it is 1.25, so the amount passed on
        // can exceed 1.
        _fillBar.SetFillAmount((float)(bars / need), 0.5f);
    }

    protected override void OnEnable()
    {
        MoneyPlayData.OnChangedMoney += HandleMoneyChange;
        Refresh();
    }

    protected override void OnDisable() => MoneyPlayData.OnChangedMoney -= HandleMoneyChange;

    void HandleMoneyChange(T_Currency currency, double balance)
    {
        if (currency == T_Currency.GoldBar)
            Refresh();
    }

    void Exchange()
    {
        // Refresh only tints the button when bars are short and leaves it clickable, so the
        // balance has to be checked here.
        if (!IsAffordable)
        {
            PurchaseButton.ToastShortOf(T_Currency.GoldBar);
            AudioManager.PlaySFX(EAudioClip_SFX.Button_Normal);
            return;
        }
        // Copied before the level rises, because Step would then give the terms of the next
        // exchange.
        var (need, reward) = Step;
        PlayData.Money.Subtract(T_Currency.GoldBar, need);
        PlayData.Money.Add(T_Currency.Gold, reward);
        QueueToastManager.Instance.Show("QUEUETOAST_ADD_GOLD", reward);
        UIManagerExtensions.ShootCoins(_purchaseButton, T_Currency.Gold, Coins);
        PlayData.Shop.AddGoldBarToGoldLevel(1);
        _fillBar.Flash(0.5f);
        AudioManager.PlaySFX(EAudioClip_SFX.Quest_Reward);
        // The bars clink once the fanfare has had its say.
        Tween.Delay(0.5f, () => AudioManager.PlaySFX(EAudioClip_SFX.GoldBar_Reward)).For(this);
        // The level has risen since the balance changed, so this call is what draws the new step.
        Refresh();
    }
}
