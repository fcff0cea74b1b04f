/*
 * Ties the gold gift's ad id to the gold tab's unlock key, for its own dot and through IsActive
 * for the combined one.
 */
namespace TorvakGym;

/// <summary>Free gold waits in the shop.</summary>
public sealed class TodoNotifier_Shop_Gold() : ShopGiftNotifier<TodoNotifier_Shop_Gold>(UnlockKey, targetAdId)
{
    public const string targetAdId = "Shop_Gold_GoldReward";
    const string UnlockKey = "SHOPTAB_GOLDTAB";

    public static bool IsActive => IsUnlooked(UnlockKey, targetAdId);
}
