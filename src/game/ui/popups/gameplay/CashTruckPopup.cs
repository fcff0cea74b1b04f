namespace TorvakGym;

/// <summary>Pays a caught truck's cash as it opens, and offers a multiple of it on top.</summary>
public sealed partial class CashTruckPopup : Component
{
    const int CoinsPerLoad = 5;

    readonly TorvakLocalizedText _rewardText;
    readonly TorvakLocalizedText _rewardText_MoreMoney;
    readonly TimerButton _okayButton;
    readonly Button _doubleButton;
    readonly SceneObject _cashStartPos;
    readonly TorvakPopup _popup;

    /// <summary>Raised once the popup has started to close.</summary>
    public static event Action CloseEvent = delegate { };

    public double NormalAmount { get; private set; }
    public double MoreMoneyAmount => NormalAmount * Blackboard.TruckMoneyAdMultiplier;

    public void Setup(double cashAmount)
    {
        NormalAmount = cashAmount;
        _rewardText.SetLocalizedText(
            "POPUP_CASHTRUCK_MONEYINTRUCK_VALUE",
            NormalAmount.ToLongUnitString(Blackboard.Language)
        );
        _rewardText_MoreMoney.SetLocalizedText(
            "POPUP_CASHTRUCK_MONEYINTRUCK_MOREMONEY_VALUE",
            MoreMoneyAmount.ToLongUnitString(Blackboard.Language)
        );
        // The coins start from the picture, which has no place before the first layout.
        Layout.Rebuild(this);
        GetReward(NormalAmount, CoinsPerLoad);
    }

    public void GetReward(double amount, int showAmount)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Quest_Reward);
        PlayData.Money.Add(T_Currency.Cash, amount);
        UIManagerExtensions.ShootCoins(_cashStartPos, T_Currency.Cash, showAmount);
    }

    protected override void OnStart()
    {
        _okayButton.OnClick += Close;
        _doubleButton.Clicked += () => TorvakAdManager.Instance.ShowAd(PayMore);
    }

    void Close()
    {
        _popup.Close();
        CloseEvent();
    }

    void PayMore()
    {
        // The grant comes later than the click, so two quick clicks may both be answered.
        if (!_doubleButton.Interactable)
            return;
        _doubleButton.Interactable = false;
        _doubleButton.Image.Sprite = Skin.Button(Palette.Unusable);
        GetReward(MoreMoneyAmount, (int)Blackboard.TruckMoneyAdMultiplier * CoinsPerLoad);
    }
}
