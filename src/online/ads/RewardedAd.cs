namespace Vellmor.Online;

/// <summary>A loaded ad, good for one showing. It is empty: it opens, rewards and closes within one frame.</summary>
public sealed class RewardedAd
{
    readonly Courier _courier;
    readonly Faults _faults;

    internal RewardedAd(string unitId, Courier courier, Faults faults) =>
        (ResponseInfo, _courier, _faults) = ($"empty ad for unit '{unitId}'", courier, faults);

    public event Action? Opened;
    public event Action? ImpressionRecorded;

    /// <summary>What the showing earned, and in which currency.</summary>
    public event Action<long, string>? Paid;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<ServiceError>? FailedToShow;

    public string ResponseInfo { get; }
    public bool CanShow { get; private set; } = true;

    public void Show(Action rewardEarned)
    {
        var error = CanShow ? _faults.ErrorOf(Fault.AdShow) : new("Spent", "The ad was already shown or destroyed.");
        CanShow = false;
        _courier.Post(error == null ? () => Play(rewardEarned) : () => FailedToShow?.Invoke(error));
    }

    /// <summary>Reports a tap on the ad.</summary>
    public void Click() => Clicked?.Invoke();

    public void Destroy() => CanShow = false;

    void Play(Action rewardEarned)
    {
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(0, "USD");
        if (!_faults.Has(Fault.AdClosedEarly))
            rewardEarned();
        Closed?.Invoke();
    }
}
