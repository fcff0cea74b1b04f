/*
 * Grants cash worth Offer.Amount hours of income. The base class pays first, so listeners to
 * PurchaseEvent run after the money has been added.
 */
namespace TorvakGym;

/// <summary>The shop's free cash.</summary>
public sealed class CashAdSlot()
    : ShopAdSlot(T_Currency.Cash, "Shop_Money_CashReward", "cash_pile_1", "SHOPTAB_CURRENCYTAB_FREE_NOTE")
{
    public static event Action? PurchaseEvent;

    public override double Amount => Blackboard.Stat.IncomeOfHours(T_Currency.Cash, Offer.Amount);

    protected override void Grant()
    {
        base.Grant();
        PurchaseEvent?.Invoke();
    }
}
