/*
 * Shows one equipment type and sells it at a price worked out from the number already owned. Setup
 * binds the slot to a type; after that, events of GymEquipmentPlayData keep the texts, price and
 * dimming current while the slot is enabled. A purchase runs from the button through
 * PayIfThereIsRoom, which may refuse it, to Deliver, which adds the piece and plays the icon's
 * animation.
 */
namespace TorvakGym;

/// <summary>Sells one type of equipment for cash, dearer with every piece owned.</summary>
public sealed partial class GymEquipmentShopCatalogSlot : Component
{
    readonly GymEquipmentDisplay _equipmentIcon;
    readonly TorvakLocalizedText _equipmentName;
    readonly TorvakLocalizedText _statText;
    readonly TorvakLocalizedText _possessAmountText;
    readonly Image _overlayImage;
    readonly PurchaseButton _purchaseButton;
    readonly Button _infoButton;
    readonly SceneObject _newSign;
    GymEquipmentData? _targetData;
    Sequence? _purchaseAnim;

    /// <summary>
    /// Is -1 until Setup has run.
    /// </summary>
    public int Target => _targetData?.Target ?? -1;
    public int PossesAmount => PlayData.GymEquipment.GetAmountTypeOf(Target);

    public void Setup(GymEquipmentTab_ShopTabCanvas? owner, int type)
    {
        // Must come first: Target and PossesAmount, used below, read the type from it.
        _targetData = Data.Lib.GymEquipment.Get(type);
        _equipmentIcon.Setup(type);
        _equipmentName.SetLocalizedText(_targetData.Name);
        _purchaseButton.Object.Require<TutorialObject>().Key = $"GYMEQUIPMENTTAB_SHOPTAB_{type}";
        // The button gets the price, a gate that decides whether payment goes ahead, and the
        // delivery that follows it.
        _purchaseButton.Setup(_targetData.GetPrice(PossesAmount), PayIfThereIsRoom, Deliver);
        Refresh();
        RefreshFrame();
    }

    public void Refresh()
    {
        // The events are hooked on enabling, which does not depend on Setup, so a call may arrive
        // before there is a type.
        if (_targetData == null)
            return;
        _statText.SetLocalizedText("GYMEQUIPMENTTAB_STAT_SWEATDROPS", GymEquipmentPlayRow.SweatADropOf(_targetData));
        _possessAmountText.SetLocalizedText("GYMEQUIPMENTTAB_STAT_POSSESSAMOUNT", PossesAmount);
        // Each piece owned changes the price, so it is worked out again whenever the amount
        // changes.
        _purchaseButton.SetPrice(_targetData.GetPrice(PossesAmount));
        _newSign.Active = PlayData.GymEquipment.NewEquipmentsToNotify.Contains(Target);
    }

    /// <summary>Dims a type that is better than any bought so far.</summary>
    public void RefreshFrame()
    {
        // Types are ranked by number. With a record of 4, type 4 is clear, while type 5 is dimmed
        // and its number owned is hidden.
        var unreached = PlayData.GymEquipment.GymEquipmentRecord < Target;
        _overlayImage.Alpha = unreached ? 0.5f : 0;
        _possessAmountText.RichText.Enabled = !unreached;
    }

    // A special offer on the same page can change the number owned, too.
    protected override void OnEnable()
    {
        // These events are static and would keep a closed slot alive and refreshing, so OnDisable
        // removes the same three.
        GymEquipmentPlayData.RecordChangeEvent += RefreshFrame;
        GymEquipmentPlayData.NewEquipmentsToNotifyListChangedEvent += Refresh;
        GymEquipmentPlayData.AmountChangeEvent += Refresh;
    }

    /// <summary>
    /// The button belongs to the slot itself, so unlike the static events it needs no removal in
    /// OnDisable.
    /// </summary>
    protected override void OnStart() => _infoButton.Clicked += OpenInfo;

    protected override void OnDisable()
    {
        GymEquipmentPlayData.RecordChangeEvent -= RefreshFrame;
        GymEquipmentPlayData.NewEquipmentsToNotifyListChangedEvent -= Refresh;
        GymEquipmentPlayData.AmountChangeEvent -= Refresh;
    }

    void OpenInfo()
    {
        if (_targetData != null)
            TorvakUIManager.OpenPopup<GymEquipmentShopInfoPopup>("GYMEQUIPMENTSHOPINFO").Setup(Target);
    }

    /// <summary>
    /// Receives the payment as a callback. If it is not called, nothing is charged or delivered,
    /// and CheckRoomFor has already shown the reason.
    /// </summary>
    void PayIfThereIsRoom(Action pay)
    {
        if (GymEquipmentLimits.CheckRoomFor(Target))
            pay();
    }

    void Deliver()
    {
        AudioManager.PlaySFX(EAudioClip_SFX.Purchase_Market);
        // Passes record: true, where the day's offers pass false.
        PlayData.GymEquipment.AddGymEquipment(Target, record: true);
        MarketEffectEntity.Toss(_equipmentIcon.Icon);
        var icon = _equipmentIcon.Icon.Object;
        // Built at the first purchase and kept for later ones: the icon vanishes, waits 0.2
        // seconds and springs back in 0.3. Restart plays it from the beginning even if the last
        // run has not ended.
        _purchaseAnim ??= new Sequence()
            .AppendCallback(() => icon.Scaled(0))
            .AppendInterval(0.2f)
            .Append(icon.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack))
            .For(this)
            .Keep();
        _purchaseAnim.Restart();
    }
}
