/*
 * Gives the sale popups their window, price and buttons. A subclass states the price through
 * SetProfit and does the selling in Sell, which Confirm runs before closing. Sell in turn calls
 * PayOut, which pays the stored price.
 */
namespace TorvakGym;

/// <summary>Names a price for equipment, and sells on a yes.</summary>
public abstract class GymEquipmentSalePopup : Component
{
    /// <summary>What a piece fetches, as a share of the price of a first one.</summary>
    protected const double ResaleShare = 0.3;

    protected readonly TorvakLocalizedText _contentText = Kit.Paragraph();

    readonly TorvakLocalizedText _profitText = Kit.Big();
    readonly Button _yesButton = Kit.Button("POPUP_GYMEQUIPMENTTHROW_YES", Tone.Reward);
    readonly TorvakPopup _popup;
    double _profit;

    protected GymEquipmentSalePopup(PopupWindow window, string titleKey, INode goods)
    {
        _popup = window.Popup;
        window.Fill(
            Kit.Title(titleKey),
            Kit.Becoming(goods, Kit.Icon("cash_pile_2", 240)),
            _contentText,
            Kit.Well(_profitText).Tall(130),
            Kit.EvenRow(Kit.Button("COMMON_CANCEL", Tone.Quiet).OnClick(_popup.Close), _yesButton.OnClick(Confirm))
        );
    }

    /// <summary>The figure counts up to it.</summary>
    public void SetProfit(double profit)
    {
        // The whole sum is stored at once, so a yes during the half-second count pays all of it
        // and not the figure then on show.
        _profit = profit;
        Tween
            .Amount(0, profit, 0.5f, shown =>
                _profitText.SetText($"<sprite=0> {shown.ToShortUnitString(Blackboard.Language)}")
            )
            .Ease(Ease.InQuad)
            .For(this);
    }

    public void ShootCoins(T_Currency currency, int amount) => UIManagerExtensions.ShootCoins(this, currency, amount);

    protected abstract void Sell();

    /// <summary>
    /// The coins argument goes only to the coin effect; the cash paid is _profit, which stays zero
    /// until SetProfit has run.
    /// </summary>
    protected void PayOut(int coins)
    {
        PlayData.Money.Add(T_Currency.Cash, _profit, with_popup: true);
        ShootCoins(T_Currency.Cash, coins);
    }

    void Confirm()
    {
        // Sells before closing, because the coin effect is started from this component.
        Sell();
        _popup.Close();
    }
}
