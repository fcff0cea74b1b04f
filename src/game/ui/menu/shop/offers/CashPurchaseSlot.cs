/*
 * Sells cash worth Offer.Amount hours of income. Amount is computed for the question and again for
 * the payout, so a change of income between them changes what is paid.
 */
namespace TorvakGym;

/// <summary>Sells hours of cash income for gold.</summary>
public sealed class CashPurchaseSlot() : ShopPurchaseSlot(T_Currency.Cash, "cash_pile_3")
{
    public static event Action? PurchaseEvent;

    public override double Amount => Blackboard.Stat.IncomeOfHours(T_Currency.Cash, Offer.Amount);

    protected override string AskedAmount => Amount.ToLongUnitString(Blackboard.Language);

    protected override void Grant()
    {
        base.Grant();
        PurchaseEvent?.Invoke();
    }
}
