/*
 * Joins an income gauge to a special facility's tap and marker. A tap pays out what the gauge
 * holds, lets the subclass restart the accumulation, and then refreshes the marker.
 */
namespace TorvakGym;

/// <summary>A special facility that fills with income under its gauge, and pays out when it is tapped.</summary>
public abstract class AccumulatingFacilityEntity : SpecialFacilityEntity
{
    const int FlyingIcons = 20;

    readonly AccumulationGauge _gauge;

    protected AccumulatingFacilityEntity(T_SpecialFacility target, SpriteRenderer figure, AccumulationGauge gauge)
        : base(target, figure, gauge.Icon, markerY: figure.Size.Y + 2.1f)
    {
        _gauge = gauge;
        _structure.InstallAnimObject.Holding(gauge.At(0, figure.Size.Y + 0.6f));
    }

    public override void OnClick(Vector2 clickPos)
    {
        // Has to come before the restart, which moves the usage time to now and leaves Held with
        // next to nothing.
        GetReward(_gauge.Held.AccumulatedAmount, FlyingIcons);
        RestartAccumulation();
        RefreshTracker();
    }

    /// <summary>
    /// The marker stays even while the gauge is filling; only its guide switches, on once the time
    /// is full.
    /// </summary>
    public override void RefreshTracker() => KeepTracker().SetGuide(_gauge.Held.IsThereTodo);

    /// <summary>
    /// The amount is what is paid; showAmount only goes to the coin effect.
    /// </summary>
    public void GetReward(double amount, int showAmount)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Quest_Reward);
        PlayData.Money.Add(new Payment(_gauge.Currency, amount), true);
        UIManagerExtensions.ShootCoins(
            TrackingTarget.TargetWorldPosition,
            CurrencyDisplay.FindMain(_gauge.Currency),
            _gauge.Currency,
            showAmount
        );
    }

    protected abstract void RestartAccumulation();
}
