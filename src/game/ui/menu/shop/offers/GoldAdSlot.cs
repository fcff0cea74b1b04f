/*
 * Gives a fixed amount of gold for an ad, whatever the player's income.
 */
namespace TorvakGym;

/// <summary>The shop's free gold.</summary>
public sealed class GoldAdSlot()
    : ShopAdSlot(T_Currency.Gold, "Shop_Gold_GoldReward", "gold_pile_2", "SHOPTAB_GOLDTAB_FREE_NOTE")
{
    public override double Amount => Offer.Amount;
}
