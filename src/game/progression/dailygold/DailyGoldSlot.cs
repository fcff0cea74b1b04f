/*
 * Shows one reward and pays it out once its ad has been watched. Setup must run first, since it
 * stores the link that the amount and the claim are read from. SetActive then shows or hides the
 * ad button, whose completion runs Claim, and Claim tells the popup through onRewarded.
 */
namespace TorvakGym;

/// <summary>One link of the daily chain.</summary>
public sealed partial class DailyGoldSlot : Component
{
    const int MostCoins = 20;

    readonly SceneObject _slot;
    readonly Image _frame;
    readonly Image _icon;
    readonly Image _overlay;
    readonly TorvakLocalizedText _amountText;
    readonly AdRewardButton _rewardButton;
    readonly SceneObject _particle;
    DailyGoldPopupSettings.SlotInfo _info = null!;

    public event Action? onRewarded;

    bool IsIncome => _info.currency is T_Currency.Cash or T_Currency.Sweat;

    /// <summary>
    /// For cash and sweat an amount of 2 means two hours of income; for other currencies it is 2
    /// units. It is worked out at each read, so Claim pays by the income at that moment.
    /// </summary>
    double Amount => IsIncome ? Blackboard.Stat.IncomeOfHours(_info.currency, _info.amount) : _info.amount;

    public void Setup(DailyGoldPopupSettings.SlotInfo info)
    {
        _info = info;
        _frame.Color = info.frameColor;
        _icon.Sprite = Data.Lib.Currency.Get(info.currency).Icon;
        if (IsIncome)
            _amountText.SetLocalizedText("COMMON_VALUE_AMOUNT", () => [Amount.ToShortUnitString(Blackboard.Language)]);
        else
            _amountText.SetText($"x{Amount.ToWholeString()}");
    }

    /// <summary>Only the active link can be taken.</summary>
    public void SetActive(bool active)
    {
        Tween.KillAll(_slot);
        _slot.TweenScale(active ? 1.2f : 1, 0.5f);
        _overlay.Alpha = active ? 0 : 0.3f;
        _particle.Active = _rewardButton.Object.Active = active;
    }

    protected override void OnStart() => _rewardButton.onAdComplete += Claim;

    void Claim()
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Quest_Reward);
        PlayData.Money.Add(_info.currency, Amount, with_popup: true);
        // The coins are counted from the link's own amount, which is hours for cash and sweat, and
        // not from the sum paid.
        UIManagerExtensions.ShootCoins(_slot, _info.currency, UIManagerExtensions.CoinsFor(_info.amount, MostCoins));
        UIManagerExtensions.Burst(_slot);
        // The index moves on before onRewarded, because the popup's Refresh reads it to choose the
        // first slot. The effects come earlier still, since Refresh destroys this slot.
        PlayData.Common.AddDailyGoldIndex();
        onRewarded?.Invoke();
    }
}
