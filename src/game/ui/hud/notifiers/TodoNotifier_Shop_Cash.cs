/*
 * Gives the base class the same key and ad id that the static IsActive tests, so the shop's
 * combined dot agrees with this one.
 */
namespace TorvakGym;

/// <summary>Free cash waits in the shop.</summary>
public sealed class TodoNotifier_Shop_Cash() : ShopGiftNotifier<TodoNotifier_Shop_Cash>(UnlockKey, targetAdId)
{
    public const string targetAdId = "Shop_Money_CashReward";
    const string UnlockKey = "SHOPTAB_MONEYTAB";

    public static bool IsActive => IsUnlooked(UnlockKey, targetAdId);
}
