namespace TorvakGym;

/// <summary>Sells hours of sweat income for gold.</summary>
public sealed partial class SweatPurchaseSlot : Component
{
    public static event Action PurchaseEvent = delegate { };
}
