/*
 * Shows one of the day's offers and sells it once for gold. Setup binds the slot to a row of
 * SpecialShopSlots, and Refresh draws that row either as an offer or as sold out. A click checks
 * gold and room, then pays, adds the piece and marks the row sold before the animation starts. The
 * animation ends in Refresh, which brings the card to its lasting sold-out look.
 */
namespace TorvakGym;

/// <summary>One of the day's offers: a single piece for gold.</summary>
public sealed partial class GymEquipmentShopSpecialSlot : Component
{
    readonly TorvakLocalizedText _nameText;
    readonly Image _icon;
    readonly TorvakLocalizedText _weightText;
    readonly PriceDisplay _priceDisplay;
    readonly CanvasGroup _priceCanvasGroup = new();
    readonly Button _purchaseButton;
    readonly Image _soldOutImage;
    readonly CanvasGroup _soldOutCanvasGroup = new();
    SpecialShopSlotRow? _targetRow;

    /// <summary>
    /// This and PossesAmount need a bound row, so they may be read only after Setup.
    /// </summary>
    public Payment Price => new(T_Currency.Gold, _targetRow!.Price);
    public int PossesAmount => PlayData.GymEquipment.GetAmountTypeOf(_targetRow!.Type);

    public void Setup(int idx)
    {
        _targetRow = PlayData.GymEquipment.SpecialShopSlots[idx];
        // A row that has no equipment yet gets its item now, before Refresh reads the name, icon
        // and weight from it.
        if (_targetRow.Type == SpecialShopSlotRow.NotPicked)
            _targetRow.ResetItem();
        Refresh();
    }

    public void Refresh()
    {
        if (_targetRow == null)
            return;
        // Icon and price give way to the stamp when the row is sold, and come back when it is
        // reset with a new offer.
        _icon.Enabled = _priceDisplay.Object.Active = !_targetRow.SoldOut;
        _soldOutImage.Object.Active = _targetRow.SoldOut;
        if (_targetRow.SoldOut)
        {
            _nameText.SetText("");
            _weightText.SetText("");
            return;
        }
        var offered = _targetRow.EquipmentData;
        _nameText.SetLocalizedText(offered.Name);
        _icon.Sprite = offered.Icon;
        _weightText.SetText(GymEquipmentDisplay.Kilograms(offered.Weight));
        _priceDisplay.Display(Price);
    }

    protected override void OnEnable()
    {
        SpecialShopSlotRow.ResetEvent += HandleReset;
        // The day may have changed while the shop was shut.
        Refresh();
    }

    protected override void OnStart() => _purchaseButton.Clicked += HandleClick;

    protected override void OnDisable() => SpecialShopSlotRow.ResetEvent -= HandleReset;

    void HandleReset(SpecialShopSlotRow row)
    {
        // The event is static and reports every row, so the slot picks out its own. Before Setup
        // the right side is null, which matches no index.
        if (row.Index == _targetRow?.Index)
            Refresh();
    }

    void HandleClick()
    {
        // Ignores clicks before Setup and on a sold row, and names the row for the steps below.
        if (_targetRow is not { SoldOut: false } offer)
            return;
        // Too little gold leads to the gold shop if the tutorial has unlocked it, otherwise to a
        // toast. Room is checked after this, so a player short of gold does not see the room
        // message.
        if (!PlayData.Money.HasEnough(Price))
        {
            if (PlayData.Common.IsTutorialUnlocked("SHOPTAB_GOLDTAB"))
                TorvakUIManager.OpenPopup("POPUPGOLDSHOP");
            else
                PurchaseButton.ToastShortOf(T_Currency.Gold);
            return;
        }
        if (!GymEquipmentLimits.CheckRoomFor(offer.Type))
            return;
        AudioManager.PlaySFX(EAudioClip_SFX.Purchase_Market);
        // Both checks must be passed by now, as nothing here gives the gold back.
        PlayData.Money.Subtract(Price);
        PlayData.GymEquipment.AddGymEquipment(offer.Type, record: false);
        // Marked before the animation, so that another click during it is turned away at the top.
        offer.SetSoldOut();
        PlaySoldOut();
    }

    void PlaySoldOut()
    {
        var stamp = _soldOutImage.Object;
        // Runs for 1.4 seconds. The card shrinks until 0.3 and springs back until 0.6 while the
        // labels fade out in the first 0.1. The stamp is readied at 0.6, appears from 0.9 to 1.2
        // as it grows, and drops to its normal size by 1.4. The icon is tossed at 0.4, a time
        // counted from the start although it is added late.
        new Sequence()
            .Append(Object.TweenScale(0.8f, 0.3f).Ease(Ease.OutQuint))
            .Join(Tween.Value(1f, 0f, 0.1f, SetLabelAlpha))
            .Append(Object.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .AppendCallback(() =>
            {
                // Made transparent before it is activated, so that the stamp does not flash up
                // ahead of its fade.
                _soldOutCanvasGroup.Alpha = 0;
                stamp.Scaled(1.4f).Active = true;
            })
            .AppendInterval(0.3f)
            .Append(_soldOutCanvasGroup.TweenFade(1, 0.3f))
            .Join(stamp.TweenScale(1.6f, 0.3f).Ease(Ease.OutCubic))
            .Append(stamp.TweenScale(1, 0.2f).Ease(Ease.InCubic))
            .InsertCallback(0.4f, () =>
            {
                _icon.Enabled = false;
                MarketEffectEntity.Toss(_icon);
            })
            .OnComplete(() =>
            {
                // The labels must be opaque again for the row's next offer. Refresh then blanks
                // the texts and hides the price, so the old ones do not stay on the card.
                SetLabelAlpha(1);
                Refresh();
            })
            .For(this);
    }

    void SetLabelAlpha(float alpha) =>
        _nameText.RichText.Alpha = _weightText.RichText.Alpha = _priceCanvasGroup.Alpha = alpha;
}
