/*
 * Differs from the cash gift only in its ad id.
 */
namespace TorvakGym;

/// <summary>Free sweat waits in the shop.</summary>
public sealed class TodoNotifier_Shop_Sweat() : ShopGiftNotifier<TodoNotifier_Shop_Sweat>(UnlockKey, targetAdId)
{
    public const string targetAdId = "Shop_Money_SweatReward";
    /// <summary>
    /// The same key as the cash gift's, so both depend on one unlock.
    /// </summary>
    const string UnlockKey = "SHOPTAB_MONEYTAB";

    public static bool IsActive => IsUnlooked(UnlockKey, targetAdId);
}
