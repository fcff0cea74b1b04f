/*
 * Joins a shop offer to an ad button: a completed ad shows a toast and calls Grant, and a failed
 * request only tells the player why. The offer is found by currency, so cash needs a "FreeCash"
 * entry in the offers table.
 */
namespace TorvakGym;

/// <summary>An offer that is free, a few times a day.</summary>
public abstract class ShopAdSlot : ShopSlot
{
    protected ShopAdSlot(T_Currency currency, string adId, string icon, string noteKey)
        : base(currency, ShopOffer.Get($"Free{currency}"))
    {
        var button = new TorvakAdButton(adId);
        button.RequestFailedEvent += Refuse;
        button.CompleteEvent += () =>
        {
            QueueToastManager.Instance.Show("QUEUETOAST_IAP_SUCCESS");
            Grant();
        };
        Fill($"{TextPrefix}_FREE", icon, noteKey, button);
    }

    /// <summary>
    /// Tells the cool-down apart from the rest; every other reason is worded as the daily limit.
    /// </summary>
    static void Refuse(AdButtonFailReason reason) =>
        SpawnManager.LocalizedToast(
            reason == AdButtonFailReason.WatingCoolTime ? "TOAST_ADREWARD_WAITTIME" : "TOAST_ADREWARD_DAILYCOUNTEXCEED"
        );
}
