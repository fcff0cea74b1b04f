/*
 * Shows the time bar of a running work above two ways to cut the wait: an ad that takes an hour
 * off, and a popup that asks for gold. The gold price follows the work's LeftTimeChanged event
 * while the panel is enabled. The ad button reports through its own two events, one for a finished
 * ad and one for a change in its availability.
 */
namespace TorvakGym;

/// <summary>Counts a work down, and offers to shorten it for free or to finish it for gold.</summary>
public sealed class WorkProgressPanel : Component
{
    /// <summary>
    /// In seconds, the unit of BuildingWork.LeftTime.
    /// </summary>
    const long SecondsPerGift = 3600;

    readonly BuildingWork _work;
    readonly WorkTimeBar _timeBar;
    readonly TorvakLocalizedText _goldReduceText = Kit.Strong();
    readonly TorvakAdButton _adReduceButton;
    readonly SceneObject _adReduce_Available = Kit.IconText("gift", Kit.Strong("BUILDINGTAB_WORK_GIFT"), 56);
    readonly TorvakLocalizedText _adReduce_NotAvailable = Kit.Strong();

    public WorkProgressPanel(BuildingWork work, string adId, string goldPopupKey)
    {
        _work = work;
        // Both labels sit in the same button, and ShowGift leaves just one of them active.
        _adReduceButton = new(adId, Kit.Button(Color.White, _adReduce_Available, _adReduce_NotAvailable));
        _adReduceButton.CompleteEvent += Shorten;
        _adReduceButton.InfoChangedEvent += ShowGift;
        Kit.Column(
                _timeBar = new(work),
                Kit.EvenRow(_adReduceButton, Kit.Button(Tone.Primary, _goldReduceText).Opening(goldPopupKey))
            )
            .OnCard()
            .Spaced(10)
            .Add(this);
    }

    protected override void OnEnable()
    {
        _work.Events.LeftTimeChanged += ShowPrice;
        // The time left may have changed while the panel was off and unsubscribed, so the price is
        // shown at once.
        ShowPrice();
    }

    protected override void OnDisable() => _work.Events.LeftTimeChanged -= ShowPrice;

    /// <summary>
    /// GoldToSkip divides in whole numbers and adds 1. If one gold stood for 60 seconds, 125
    /// seconds would cost 125 / 60 + 1 = 3, and the price is still 1 when less than 60 remain.
    /// </summary>
    void ShowPrice() =>
        _goldReduceText.SetLocalizedText("BUILDINGTAB_LANDTAB_REDEVELOP_TIMEREDUCE_GOLD", _work.GoldToSkip);

    /// <summary>
    /// Runs when the ad button raises InfoChangedEvent. A used-up count is tested before the
    /// cooldown, so its message wins when both apply.
    /// </summary>
    void ShowGift()
    {
        var available = _adReduceButton.Available;
        (_adReduce_Available.Active, _adReduce_NotAvailable.Object.Active) = (available, !available);
        _adReduceButton.Button.Image.Color = available ? Tone.Reward : Palette.Unusable;
        if (!_adReduceButton.CountOK)
            _adReduce_NotAvailable.SetLocalizedText("SHOPTAB_GOLDTAB_BUYGOLD_1_COMPLETE");
        else if (!available)
            _adReduce_NotAvailable.SetLocalizedText(
                "BUILDINGTAB_LANDTAB_REDEVELOP_TIMEREDUCE_ADCOOLTIME",
                Blackboard.ConvertToTimeString(_adReduceButton.NowCoolTime)
            );
    }

    void Shorten()
    {
        _timeBar.Flash();
        AudioManager.PlaySFX(EAudioClip_SFX.Land_ReduceTime);
        // Reads the time and writes it back through the timer: 5000 seconds become 1400. Nothing
        // is clamped here, so 1800 hands -1800 to the timer's SetTime.
        _work.LeftTime -= SecondsPerGift;
    }
}
