namespace TorvakGym;

/// <summary>Sells hours of cash income for gold.</summary>
public sealed partial class CashPurchaseSlot : Component
{
    public static event Action PurchaseEvent = delegate { };
}
