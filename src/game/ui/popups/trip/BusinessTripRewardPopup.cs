/*
 * Plays the reveal of one trip and pays for it. Setup is the way in: it fills the parts, hides
 * them and queues a single sequence that shows the message, the postcard and the reward in turn.
 * The reward first appears as a length of time, shrinks away and comes back as cash. Collect then
 * clears the trip and pays, and only after that does the OK button appear and start its timer.
 */
namespace TorvakGym;

/// <summary>Reveals where the car has been, step by step, and pays for the trip.</summary>
public sealed partial class BusinessTripRewardPopup : Component
{
    /// <summary>
    /// Only the number of coins that fly across the screen, unrelated to the sum paid.
    /// </summary>
    const int FlyingCoins = 20;

    readonly TorvakPopup _popup;
    readonly SceneObject _object_CompleteMessage;
    readonly TorvakLocalizedText _text_CompleteMessage;
    readonly SceneObject _object_CompletedBusinessTrip;
    readonly Image _postcard;
    readonly TorvakLocalizedText _text_BusinessTripName;
    readonly SceneObject _object_Reward;
    readonly TorvakLocalizedText _text_Reward;
    readonly SceneObject _object_OkayButton;
    readonly TimerButton _okayButton;
    /// <summary>
    /// Null until Setup, which assigns it first because the later callbacks read it.
    /// </summary>
    SpecialFacility_Car_TripData _targetData = null!;

    /// <summary>What the gym earns in that time at its present rate.</summary>
    public static double GetCashByTime(TimeSpan duration) =>
        Math.Round(duration.TotalSeconds * Blackboard.Stat.TotalCashPerSecond, MidpointRounding.ToEven);

    public void Setup(int businessTripID)
    {
        _targetData = Data.Lib.SpecialFacility_Car_Trip.Get(businessTripID);
        _text_CompleteMessage.SetLocalizedText(_targetData.GetRandomMessage());
        _postcard.Sprite = Sprite.Get($"trips/{businessTripID}");
        _text_BusinessTripName.SetLocalizedText(_targetData.Name);
        ShowReward(_targetData.RewardAmount.ToHoursAndMinutes());
        // Scaled to 0 as well as hidden, so that it grows from nothing once the sequence activates
        // it.
        _object_OkayButton.Scaled(0).Hidden();

        // The three parts take 0.7 seconds each after the first half second, ending at 2.6.
        // Shrinking and regrowing the reward takes 0.9 more, so Collect runs at 3.5 seconds and
        // the button's timer starts at 4.
        var show = new Sequence().AppendInterval(0.5f).For(this);
        foreach (var part in (SceneObject[])[_object_CompleteMessage, _object_CompletedBusinessTrip, _object_Reward])
        {
            // Runs now, while the callbacks run later, so all three parts are hidden before the
            // first is revealed.
            part.Active = false;
            show.AppendCallback(() => part.Active = true)
                .Append(part.TweenScale(1.1f, 0.1f))
                .Append(part.TweenScale(1, 0.3f))
                .AppendInterval(0.3f);
        }
        // The text changes from time to cash while the label is at scale 0, so the swap itself is
        // not seen.
        var reward = _text_Reward.Object;
        show.Append(reward.TweenScale(0, 0.7f).Ease(Ease.InCubic))
            .AppendCallback(() => ShowReward(Blackboard.ToLocalizedUnitString(GetCashByTime(_targetData.RewardAmount))))
            .Append(reward.TweenScale(1.1f, 0.2f))
            .AppendCallback(Collect)
            .Append(reward.TweenScale(1, 0.2f))
            .AppendCallback(() => _object_OkayButton.Active = true)
            .Append(_object_OkayButton.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .OnComplete(_okayButton.StartTimer);
    }

    /// <summary>
    /// The whole amount is added to the money at once; showAmount affects only the coins in flight.
    /// </summary>
    public void GetReward(double amount, int showAmount)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Quest_Reward);
        PlayData.Money.Add(new Payment(T_Currency.Cash, amount));
        UIManagerExtensions.ShootCoins(_text_Reward, T_Currency.Cash, showAmount);
    }

    void ShowReward(string amount) => _text_Reward.SetText($"<sprite=0>x{amount}");

    // In one step, so that a game closed earlier still has its trip to collect.
    void Collect()
    {
        PlayData.Facility.BusinessTrip.SetActivate(false);
        GetReward(GetCashByTime(_targetData.RewardAmount), FlyingCoins);
    }
}
