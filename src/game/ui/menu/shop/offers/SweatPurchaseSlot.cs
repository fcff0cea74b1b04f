/*
 * Sells sweat by hours of income, with the hours depending on the auto pickup buff. It therefore
 * listens to buff and member changes on top of the income event that the base class follows.
 */
namespace TorvakGym;

/// <summary>Sells hours of sweat income for gold; half as much unless the drops are picking themselves up.</summary>
public sealed class SweatPurchaseSlot() : ShopPurchaseSlot(T_Currency.Sweat, "sweat_pile_3")
{
    public static event Action? PurchaseEvent;

    /// <summary>
    /// An offer of 4 hours counts as 4 while the buff is active and as 2 otherwise.
    /// </summary>
    public override double Amount =>
        Blackboard.Stat.IncomeOfHours(
            T_Currency.Sweat,
            Offer.Amount * (PlayData.Buff.Get(T_Buff.SweatAutoPickup).IsActivated ? 1 : 0.5)
        );

    protected override string AskedAmount => Amount.ToShortUnitString(Blackboard.Language);

    /// <summary>
    /// Without sweat income the player would pay gold for nothing, so a zero amount is a ground for
    /// refusal.
    /// </summary>
    protected override (Func<bool>, string, string)[] Refusals =>
        [(() => Amount == 0, "TOAST_SHOP_MONEY_SWEATNOTREADY", "")];

    protected override void Grant()
    {
        base.Grant();
        PurchaseEvent?.Invoke();
    }

    /// <summary>
    /// The buff enters Amount directly, so its switching must redraw the text too.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        BuffPlayRow.OnActivateChanged += RefreshFor;
        MemberPlayRow.OnValuableChanged += RefreshFor;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BuffPlayRow.OnActivateChanged -= RefreshFor;
        MemberPlayRow.OnValuableChanged -= RefreshFor;
    }

    /// <summary>
    /// Generic, so that one method fits both events whatever type they pass.
    /// </summary>
    void RefreshFor<TCause>(TCause cause) => Refresh();
}
