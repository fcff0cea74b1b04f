namespace TorvakGym;

/// <summary>Counts cash and sweat bought in the shop.</summary>
public sealed class MoneyPurchaseQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => false;

    protected override void OnStart()
    {
        CashPurchaseSlot.PurchaseEvent += AddCount;
        CashAdSlot.PurchaseEvent += AddCount;
        SweatPurchaseSlot.PurchaseEvent += AddCount;
    }
}
