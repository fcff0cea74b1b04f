/*
 * Grants sweat worth the full Offer.Amount hours of income, with no halving when auto pickup is
 * off, and raises PurchaseEvent after the base class has paid.
 */
namespace TorvakGym;

/// <summary>The shop's free sweat.</summary>
public sealed class SweatAdSlot()
    : ShopAdSlot(T_Currency.Sweat, "Shop_Money_SweatReward", "sweat_pile_1", "SHOPTAB_CURRENCYTAB_FREE_NOTE")
{
    public static event Action? PurchaseEvent;

    public override double Amount => Blackboard.Stat.IncomeOfHours(T_Currency.Sweat, Offer.Amount);

    protected override void Grant()
    {
        base.Grant();
        PurchaseEvent?.Invoke();
    }
}
