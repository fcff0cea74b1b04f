/*
 * Holds what the shop's offers share: the tile, the reward text and the payout. Subclasses supply
 * Amount and have Fill called during construction to lay out the tile. While enabled, cash and
 * sweat offers refresh whenever their income per second changes.
 */
namespace TorvakGym;

/// <summary>An offer of one currency. Its amount is worked out afresh whenever it is shown or granted.</summary>
public abstract class ShopSlot(T_Currency currency, ShopOffer offer) : Component
{
    readonly TorvakLocalizedText _rewardText = Kit.Amount();

    public abstract double Amount { get; }

    protected ShopOffer Offer => offer;

    /// <summary>How the texts of the cash and sweat offers begin.</summary>
    protected string TextPrefix => $"SHOPTAB_CURRENCYTAB_BUY{currency.ToString().ToUpperInvariant()}";

    /// <summary>
    /// Null for a currency whose offer doesn't follow income. The null-conditional subscriptions in
    /// OnEnable and OnDisable then do nothing.
    /// </summary>
    CacheData.CacheVariable<double>? Income =>
        currency switch
        {
            T_Currency.Cash => CacheData.CashPerSecond,
            T_Currency.Sweat => CacheData.SweatPerSecond,
            _ => null,
        };

    /// <summary>
    /// For cash the key is SHOPTAB_CURRENCYTAB_BUYCASH_AMOUNTFORMAT.
    /// </summary>
    public void Refresh() =>
        _rewardText.SetLocalizedText($"{TextPrefix}_AMOUNTFORMAT", () =>
            [Amount.ToShortUnitString(Blackboard.Language)]
        );

    protected void Fill(string titleKey, string icon, string noteKey, INode button)
    {
        var color = currency switch
        {
            T_Currency.Cash => Palette.Mint,
            T_Currency.Sweat => Palette.Sky,
            _ => Palette.Sun,
        };
        // The note quotes the figure from the offer's terms, not the computed Amount, so it is set
        // once and Refresh leaves it alone.
        var note = Kit.Note().With(new LocalizedFormatText(noteKey, $"{offer.Amount}"));
        ShopTile.Of(titleKey, color, Kit.Icon(icon), _rewardText, note, button.Sized(0, 132)).Add(this);
    }

    protected virtual void Grant()
    {
        // Amount is computed here, so the payout follows the income of this moment and not the
        // text last shown.
        PlayData.Money.Add(currency, Amount, with_popup: currency != T_Currency.Gold);
        UIManagerExtensions.ShootCoins(this, currency, offer.Coins);
    }

    protected override void OnEnable()
    {
        Income?.ValueChangeEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Income?.ValueChangeEvent -= Refresh;
}
