/*
 * Shows how long the next level takes and sells it through a PurchaseButton. The page's BeginState
 * calls Offer with the order it read, and a completed purchase leads to Begin, which starts the
 * timer.
 */
namespace TorvakGym;

/// <summary>Offers the next level of a work, with its price and duration.</summary>
public sealed class WorkBeginPanel : Component
{
    readonly BuildingWork _work;
    readonly PurchaseButton _beginButton = new("BUILDINGTAB_WORK_BEGIN");
    readonly TorvakLocalizedText _durationText = Kit.Text().Left();

    public WorkBeginPanel(BuildingWork work, string titleKey)
    {
        _work = work;
        WorkCard.Of(work.Icon, Palette.Mint, titleKey, _durationText, _beginButton).Add(this);
    }

    /// <summary>
    /// Both lambdas hold the same order, so the duration shown, the price and the time later begun
    /// belong together. Call it again to offer another level.
    /// </summary>
    public void Offer(BuildingWork.Order order)
    {
        _durationText.SetLocalizedText("BUILDINGTAB_WORK_DURATION", () =>
            [Blackboard.ConvertToLocalizedTimeString(order.Duration)]
        );
        _beginButton.Setup(order.Price, () => Begin(order));
    }

    /// <summary>
    /// Takes no money itself: the price went to the PurchaseButton together with this callback. It
    /// only starts the countdown; the level rises later, at the claim.
    /// </summary>
    void Begin(BuildingWork.Order order)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Land_BeginRedevelop);
        SpawnManager.Spawn_Effect("LEVELUP_WITHMONEY").Object.Position = UIManagerExtensions.EffectPointOf(
            _beginButton
        );
        _work.Begin(order);
    }
}
