/*
 * Sells the rest of a building work's waiting time for gold. The base builds the window, hands the
 * price and Finish to the purchase button in OnStart, and closes by itself if the work runs out
 * first. The two subclasses supply the work, the explanation key and a template.
 */
namespace TorvakGym;

/// <summary>Offers to finish a work at once, for the gold that it cost when the popup opened.</summary>
public abstract class TimeReduceByGoldPopup : Component
{
    readonly BuildingWork _work;
    readonly TorvakPopup _popup;
    readonly PurchaseButton _purchaseButton = new("POPUP_TIMEREDUCE_BUTTON");

    protected TimeReduceByGoldPopup(PopupWindow window, BuildingWork work, string explainKey)
    {
        (_work, _popup) = (work, window.Popup);
        window.Fill(
            Kit.Title("POPUP_TIMEREDUCE_TITLE"),
            Kit.Spotlight(340, Kit.Icon(work.Icon, 250).Pulsing().Holding(Kit.Icon("bolt", 130).At(120, -80))),
            Kit.Paragraph(explainKey),
            new WorkTimeBar(work),
            _purchaseButton.Wide(520)
        );
    }

    /// <summary>
    /// The work is shared with the rest of the game, so the handler must come off again in
    /// OnDisable or it would go on calling a popup that is gone.
    /// </summary>
    protected override void OnEnable() => _work.Events.LeftTimeChanged += CloseIfFinished;

    protected override void OnStart()
    {
        _purchaseButton.Setup(new(T_Currency.Gold, _work.GoldToSkip), Finish);
        // The event reports changes only, so a work that is already at zero when the popup starts
        // is caught here.
        CloseIfFinished();
    }

    protected override void OnDisable() => _work.Events.LeftTimeChanged -= CloseIfFinished;

    // The timer's own completion event would not do: it is silent when time away overshoots the end.
    void CloseIfFinished()
    {
        if (_work.LeftTime > 0)
            return;
        // Comes before the close, so that the button cannot sell a skip with no time left to skip.
        _purchaseButton.SetInteractable(false);
        _popup.Close();
    }

    /// <summary>
    /// Takes no gold itself: it is the callback given to the purchase button together with the
    /// price.
    /// </summary>
    void Finish()
    {
        _popup.Close();
        _work.LeftTime = 0;
        AudioManager.PlaySFX(EAudioClip_SFX.Land_ReduceTime);
    }
}

public sealed class RemodelingTimeReduceByGoldPopup(PopupWindow window)
    : TimeReduceByGoldPopup(window, BuildingWork.Remodeling, "POPUP_TIMEREDUCE_REMODELING")
{
    public static readonly Template Template = Kit.Popup(
        "REMODELINGTIMEREDUCE",
        window => new RemodelingTimeReduceByGoldPopup(window)
    );
}

public sealed class RedevelopTimeReduceByGoldPopup(PopupWindow window)
    : TimeReduceByGoldPopup(window, BuildingWork.Redevelopment, "POPUP_TIMEREDUCE_REDEVELOP")
{
    public static readonly Template Template = Kit.Popup(
        "REDEVELOPTIMEREDUCE",
        window => new RedevelopTimeReduceByGoldPopup(window)
    );
}
