/*
 * Rechecks the dot when a tutorial unlock, or the cooldown or daily count of one of its ads,
 * changes. Derived classes pass the ad ids and define IsThereTodo, for which IsOnOffer gives a
 * shared test.
 */
namespace TorvakGym;

/// <summary>A dot for the shop's free gifts, which goes out once the player has looked at them.</summary>
public abstract class ShopOfferNotifier(params string[] adIds) : TodoNotifier
{
    protected static bool IsOnOffer(string unlockKey, string adId) =>
        PlayData.Common.IsTutorialUnlocked(unlockKey) && PlayData.Ad.GetRow(adId).IsAvailable;

    protected override void OnEnable()
    {
        // The base call refreshes at once, which catches up on changes missed while disabled.
        base.OnEnable();
        CommonPlayData.TutorialObjectUnlockEvent += Refresh;
        foreach (var row in adIds.Select(PlayData.Ad.GetRow))
        {
            row.LeftCoolTimeChangeEvent += Refresh;
            row.TodayCountChangeEvent += Refresh;
        }
    }

    protected override void OnDisable()
    {
        CommonPlayData.TutorialObjectUnlockEvent -= Refresh;
        foreach (var row in adIds.Select(PlayData.Ad.GetRow))
        {
            row.LeftCoolTimeChangeEvent -= Refresh;
            row.TodayCountChangeEvent -= Refresh;
        }
    }
}
