/*
 * Adds one per amount-added event, whatever its argument, and never terminates, so the goal keeps
 * growing.
 */
namespace TorvakGym;

/// <summary>Counts market upgrades.</summary>
public sealed class MarketPurchaseQuestDriver(string target) : LoopQuestDriver(target)
{
    public override bool IsTerminated => false;

    protected override void OnStart() => MarketPlayRow.AmountAddedEvent += _ => AddCount();
}
