/*
 * Turns the minutes away into cash and sweat, plays a count-up of them and pays. Setup caps the
 * time, works out both amounts, enters the popup in Owing and starts the sequence, whose Thump
 * step makes the first payment. Closing, removal or quitting goes through CutShort, which stops
 * the sequence and pays at once if that has not happened yet. Leaving Owing is what limits the
 * first payment to one, whichever path gets there first. The double button pays the same amounts
 * again through an ad.
 */
namespace TorvakGym;

/// <summary>Counts up what the gym earned while the player was away, pays it, and offers it a second time.</summary>
public sealed partial class ReconnectRewardPopup : Component
{
    const int CashCoins = 20;
    const int SweatCoins = 10;

    /// <summary>
    /// Popups whose first payment is still due. Setup adds one and PayOnce takes it out as it pays.
    /// </summary>
    static readonly HashSet<ReconnectRewardPopup> Owing = [];

    readonly TorvakLocalizedText _afkTimeText;
    readonly TorvakLocalizedText _maxTimeText;
    readonly TorvakLocalizedText _cashText;
    readonly TorvakLocalizedText _cashBuffText;
    readonly TorvakLocalizedText _sweatText;
    readonly TorvakLocalizedText _sweatBuffText;
    readonly SceneObject _buttonGroup;
    readonly Button _okayButton;
    readonly Button _doubleButton;
    readonly Image _cashIconPos;
    readonly Image _sweatIconPos;
    readonly TorvakPopup _popup;
    int _afkMinute;
    double _cashAmount;
    int _cashBuffApplyTime;
    double _sweatAmount;
    int _sweatBuffApplyTime;
    /// <summary>
    /// Null until Setup has run, so CutShort must allow for that.
    /// </summary>
    Sequence? _countUp;

    public static bool IsAboutToPay => Owing.Count > 0;

    public static (double Amount, int BuffedMinutes) CalculatedCash(int minutes) =>
        Earnings(minutes, Blackboard.Stat.TotalCashPerSecond, T_Buff.MoreCash, Blackboard.Stat.Buff_MoreCashPercentage);

    /// <summary>Without the automatic pickup, half of the drops are missed.</summary>
    public static (double Amount, int BuffedMinutes) CalculatedSweat(int minutes) =>
        Earnings(minutes, Blackboard.Stat.TotalSweatPerSecond, T_Buff.SweatAutoPickup, buffFactor: 2);

    /// <summary>Call it before the time away has been taken off the buffs.</summary>
    public void Setup(int afkMinute)
    {
        var cap = (int)Blackboard.Stat.ReconnectMaxTimeMinute;
        // Time beyond the cap earns nothing: with a cap of 480 minutes, 600 minutes away are paid
        // as 480.
        _afkMinute = Math.Min(afkMinute, cap);
        (_cashAmount, _cashBuffApplyTime) = CalculatedCash(_afkMinute);
        (_sweatAmount, _sweatBuffApplyTime) = CalculatedSweat(_afkMinute);
        // Comes after both amounts are set, because from here on any close or quit pays whatever
        // those fields hold.
        Owing.Add(this);

        ShowTime(_maxTimeText, "POPUP_RECONNECTREWARD_MAXTIME", cap);
        ShowTime(_cashBuffText, "POPUP_RECONNECTREWARD_BUFFAPPLYTIME", _cashBuffApplyTime);
        ShowTime(_sweatBuffText, "POPUP_RECONNECTREWARD_BUFFAPPLYTIME", _sweatBuffApplyTime);
        PlayCountUp();
    }

    /// <summary>
    /// Pays each time it is called and checks nothing itself. PayOnce guards the first payment,
    /// while PayAgain calls it directly for the second.
    /// </summary>
    public void GetReward()
    {
        PlayData.Money.Add(T_Currency.Cash, _cashAmount);
        UIManagerExtensions.ShootCoins(_cashIconPos, T_Currency.Cash, CashCoins);
        PlayData.Money.Add(T_Currency.Sweat, _sweatAmount);
        UIManagerExtensions.ShootCoins(_sweatIconPos, T_Currency.Sweat, SweatCoins);
    }

    // The time away is already spent, so however the popup goes, it pays first.
    protected override void OnCreate()
    {
        // Closing pays as soon as it starts, and removal covers a popup that goes without closing.
        // When both events come, the second finds nothing owing.
        _popup.OnPopupCloseStart += CutShort;
        _popup.OnRemove += _ => CutShort();
    }

    protected override void OnStart()
    {
        _okayButton.Clicked += _popup.Close;
        _doubleButton.Clicked += () => TorvakAdManager.Instance.ShowAd(PayAgain);
    }

    /// <summary>
    /// Pays nothing; it only keeps IsAboutToPay from staying true on behalf of a popup that is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => Owing.Remove(this);

    protected override void OnQuit()
    {
        // The payment must come before the save, or the saved money would lack it.
        CutShort();
        PlayData.Save();
    }

    /// <param name="rateNow">A second's income, which includes the buff's factor while that runs.</param>
    static (double, int) Earnings(int minutes, double rateNow, T_Buff buff, double buffFactor)
    {
        var row = PlayData.Buff.Get(buff);
        // The buff covers at most the time it has left. With 90 minutes away, 30 left on an active
        // buff, a rate of 10 and a factor of 2, the sum is 10 * 60 * 30 + 5 * 60 * 60 = 36000,
        // with 30 buffed minutes. Without an active buff both rates are equal, so the split does
        // not alter the amount.
        var buffed = Math.Min(row.LeftTime, minutes);
        var plainRate = row.IsActivated ? rateNow / buffFactor : rateNow;
        return (rateNow * 60 * buffed + plainRate * 60 * (minutes - buffed), buffed);
    }

    static void ShowTime(TorvakLocalizedText text, string keyFamily, int totalMinutes)
    {
        // 135 minutes give 2 and 15 and use the HOURMINUTE text, 120 use HOUR with 2, and 0 uses
        // MINUTE with 0.
        var (hours, minutes) = Math.DivRem(totalMinutes, 60);
        if (hours <= 0)
            text.SetLocalizedText($"{keyFamily}_MINUTE", minutes);
        else if (minutes <= 0)
            text.SetLocalizedText($"{keyFamily}_HOUR", hours);
        else
            text.SetLocalizedText($"{keyFamily}_HOURMINUTE", hours, minutes);
    }

    void PlayCountUp()
    {
        // Sets the starting look by hand, since the tweens only begin after the first 0.3 seconds.
        ShowTimeAway(0);
        _cashText.SetText("0");
        _sweatText.SetText("0");
        _afkTimeText.Scaled(0);
        _cashBuffText.RichText.Alpha = _sweatBuffText.RichText.Alpha = 0;

        // The numbers count for 1 second while the time grows for 1.4, then it shrinks back in
        // 0.2. Thump therefore comes about 1.9 seconds in, and the buttons a second later.
        _countUp = new Sequence()
            .AppendInterval(0.3f)
            .AppendCallback(() => AudioManager.PlaySFX(EAudioClip_SFX.ReconnectRewardIncrease))
            .Append(_afkTimeText.Object.TweenScale(1.4f, 1.4f).Ease(Ease.OutCubic))
            .Join(Tween.Count(0, _afkMinute, 1, ShowTimeAway).Ease(Ease.OutCubic))
            .Join(Tween.Amount(0, _cashAmount, 1, ShowCash).Ease(Ease.OutCubic))
            .Join(Tween.Amount(0, _sweatAmount, 1, ShowSweat).Ease(Ease.OutCubic))
            .Append(_afkTimeText.Object.TweenScale(1, 0.2f).Ease(Ease.InCubic))
            .AppendCallback(Thump)
            .AppendInterval(1)
            .AppendCallback(ShowButtons)
            .For(this);
    }

    void ShowTimeAway(int minutes) => ShowTime(_afkTimeText, "POPUP_RECONNECTREWARD_TIME", minutes);

    void ShowCash(double amount) =>
        _cashText.SetLocalizedText("COMMON_VALUE", amount.ToLongUnitString(Blackboard.Language));

    void ShowSweat(double amount) =>
        _sweatText.SetLocalizedText("COMMON_VALUE", amount.ToShortUnitString(Blackboard.Language));

    void Thump()
    {
        // The sequence pays here, before the buttons appear, so the double button always offers a
        // second payment and not the first.
        AudioManager.PlaySFX(EAudioClip_SFX.ReconnectRewardThump);
        PayOnce();
        // A buff that covered no minutes keeps its note transparent.
        if (_cashBuffApplyTime > 0)
            _cashBuffText.RichText.TweenFade(1, 0.3f);
        if (_sweatBuffApplyTime > 0)
            _sweatBuffText.RichText.TweenFade(1, 0.3f);
    }

    void ShowButtons()
    {
        _buttonGroup.Active = true;
        _buttonGroup.TweenScale(1, 0.3f).From(0.6f).Ease(Ease.OutBack);
    }

    void CutShort()
    {
        // Stops the sequence so that Thump and ShowButtons do not run on a popup that is going
        // away.
        _countUp?.Kill();
        PayOnce();
    }

    void PayOnce()
    {
        // Remove returns true only while the popup is still in the set, so the test and the
        // crossing-off are one step.
        if (Owing.Remove(this))
            GetReward();
    }

    void PayAgain()
    {
        // Does not go through PayOnce, whose entry is used up by now. The button is then switched
        // off and dimmed so the reward is doubled once.
        GetReward();
        _doubleButton.Interactable = false;
        _doubleButton.Add(new CanvasGroup { Alpha = 0.4f });
    }
}
