namespace TorvakGym;

/// <summary>The shop's free cash.</summary>
public sealed partial class CashAdSlot : Component
{
    public static event Action PurchaseEvent = delegate { };
}
