/*
 * Shows a parcel's reward with a countdown and hands it over once an ad is complete. Setup takes
 * the row; while enabled, the window refreshes the time each second and watches for removed rows.
 * Granting and discarding both remove the row, and the window closes when the removal event names
 * it.
 */
namespace TorvakGym;

/// <summary>What is in a luxury parcel off the post truck. Open it, then call <see cref="Setup"/>.</summary>
public sealed partial class PostAdRewardPopup : Component
{
    const int MostCoins = 20;

    readonly TorvakPopup _popup;
    PostBoxRow? _target;
    Payment _reward = Payment.Default;

    public void Setup(PostBoxRow target)
    {
        _target = target;
        // An item that is no currency becomes None, and the icon lookup below allows for finding
        // nothing.
        _reward = new(Blackboard.CurrencyOf(target.ItemCode) ?? T_Currency.None, target.Amount);
        var icon = Data.Lib.Currency.Find(_reward.Currency)?.SpriteCode;
        _content.SetLocalizedText("POPUP_POSTADREWARD_REWARD", () =>
            [icon, _reward.Amount.ToShortUnitString(Blackboard.Language)]
        );
        RefreshTime();
    }

    public void RefreshTime()
    {
        if (_target == null)
            return;
        var left = _target.CreatedDateTime.AddHours(PostBoxEntity.ExpireHour) - TorvakTimeManager.NowTime;
        // Held at zero, so a parcel 90 seconds overdue shows no negative time.
        _leftTime.SetLocalizedText("POPUP_POSTADREWARD_LEFTTIME", Math.Max(0, left.TotalSeconds).ToTimeString());
    }

    protected override void OnEnable()
    {
        TorvakTimeManager.OnSecondChanged += HandleSecond;
        PostBoxRow.RemoveEvent += HandleRowRemoved;
    }

    protected override void OnDisable()
    {
        TorvakTimeManager.OnSecondChanged -= HandleSecond;
        PostBoxRow.RemoveEvent -= HandleRowRemoved;
    }

    void HandleSecond(DateTime now) => RefreshTime();

    void HandleRowRemoved(PostBoxRow row)
    {
        if (row != _target)
            return;
        // Forgotten before closing, so that Grant, Discard and RefreshTime do nothing from here
        // on.
        _target = null;
        _popup.Close();
    }

    void Grant()
    {
        // If the row was removed while the ad ran, there is nothing left to grant.
        if (_target is not { } row)
            return;
        AudioManager.PlaySFX(EAudioClip_SFX.Quest_Reward);
        Blackboard.AddReward(row.ItemCode, row.Amount);
        // Only the flying coins are limited: 5 shows 5 and 3000 shows 20, while AddReward gets the
        // full amount. Clamping comes before the cast, so a huge amount cannot overflow the int.
        UIManagerExtensions.ShootCoins(_rewardButton, _reward.Currency, (int)Math.Clamp(row.Amount, 0, MostCoins));
        row.Remove();
    }

    void Discard() => _target?.Remove();
}
