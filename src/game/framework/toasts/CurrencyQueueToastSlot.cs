/*
 * Shows a currency amount as a queued toast: Setup fills the price display and rebuilds the layout
 * before the inherited sequence starts.
 */
namespace Torvak.Engine;

public sealed class CurrencyQueueToastSlot : QueueToastSlot
{
    readonly PriceDisplay _PriceDisp = new();

    public CurrencyQueueToastSlot() => this.Holding(_PriceDisp.Filling());

    public void Setup(T_Currency currency, double amount)
    {
        _PriceDisp.Display(currency, amount, "COMMON_VALUE_PLUS");
        Object.LayoutRebuildWithChild();
        StartSequence();
    }
}
