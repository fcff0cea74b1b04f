/*
 * Connects an offer to a purchase button by handing it the gold price, the question to ask, the
 * grant and any extra refusals. Ask receives the payment as a callback and runs it only once the
 * player confirms in the popup.
 */
namespace TorvakGym;

/// <summary>An offer that costs gold, and asks before it takes any.</summary>
public abstract class ShopPurchaseSlot : ShopSlot
{
    readonly PurchaseButton _button = new();

    protected ShopPurchaseSlot(T_Currency currency, string icon)
        : base(currency, ShopOffer.Get($"{currency}")) =>
        Fill($"{TextPrefix}_PAID", icon, $"{TextPrefix}_PAID_NOTE", _button);

    /// <summary>The amount as the question words it.</summary>
    protected abstract string AskedAmount { get; }

    /// <summary>
    /// Each entry joins a test to the toast and the button text that go with it. There are none
    /// unless a subclass adds them.
    /// </summary>
    protected virtual (Func<bool> Test, string ToastKey, string ButtonText)[] Refusals => [];

    protected override void OnStart() =>
        _button.Setup(new(T_Currency.Gold, Offer.Price), Ask, Grant, GoldShopPopup.Open, Refusals);

    void Ask(Action pay)
    {
        var popup = ConfirmPopup.Open();
        popup.TitleText.SetLocalizedText($"{TextPrefix}_POPUP_TITLE");
        popup.ContentText.SetLocalizedText($"{TextPrefix}_POPUP_CONTENT", AskedAmount);
        popup.Setup(() =>
        {
            // The balance can change while the popup is open, so it is checked at the moment of
            // confirming.
            if (_button.EnoughMoney)
                pay();
            else
                PurchaseButton.ToastShortOf(T_Currency.Gold);
        });
    }
}
