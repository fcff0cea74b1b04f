/*
 * Shows one facility and sells it. Setup binds the card to its data and play row, fills what never
 * changes with the state, and calls Refresh for the rest. A click on the purchase button goes to
 * HandleClickPurchase, which either refuses with a toast or lets the purchase proceed to Acquire.
 * The events of the row then bring the card back to Refresh.
 */
namespace TorvakGym;

/// <summary>One facility: a silhouette with a price, and once bought its name and its first buff.</summary>
public sealed partial class FacilitySlot : Component
{
    // In world units: anything taller is drawn as tall as this.
    const float FullHeight = 3;
    /// <summary>
    /// Applied after the scaling by height, in the units of the layout.
    /// </summary>
    const float MaxIconWidth = 400;

    static readonly Color AcquiredFrame = Color.Parse("#EEE2D2");
    static readonly Color NotAcquiredFrame = Color.Parse("#CCC2B4");

    readonly Image _image_Frame;
    readonly Image _image_Icon;
    readonly SceneObject _object_Acquired;
    readonly SceneObject _object_NotAcquired;
    readonly TorvakLocalizedText _text_Name;
    readonly TorvakLocalizedText _text_BuffAmount;
    readonly TorvakLocalizedText _text_Explain;
    readonly FacilityBuffSlot _buffSlot;
    readonly PurchaseButton _purchaseButton;
    readonly Button _buffChangeButton;
    readonly TorvakLocalizedText _buffStatType;
    readonly TorvakLocalizedText _buffStatValue;
    readonly float _initialIconHeight;
    int _target;
    FacilityData _targetData = null!;
    /// <summary>
    /// Null until Setup, so IsAcquired may be read only after it.
    /// </summary>
    FacilityPlayRow _targetRow = null!;
    bool _isSetup;

    public int Target => _target;
    public bool IsAcquired => _targetRow.IsAcquired;

    public void Setup(int target)
    {
        (_target, _targetData, _targetRow) = (target, Data.Lib.Facility.Get(target), PlayData.Facility.Get(target)!);
        ShowIcon(_targetData.Icon!);
        _text_Explain.SetLocalizedText(_targetData.Explain);
        _text_BuffAmount.SetLocalizedText(
            "FACILITYTAB_FACILITYTAB_FACILITYSLOT_WILLOPEN_AMOUNT",
            _targetData.BuffAmount
        );
        // The first callback decides whether a click may go on; the second grants the facility.
        _purchaseButton.Setup(_targetData.Price, HandleClickPurchase, Acquire);
        // The id is padded to five digits: 42 gives FACILITYTAB_PURCHASE_00042.
        _purchaseButton.Object.Require<TutorialObject>().Key = $"FACILITYTAB_PURCHASE_{target:00000}";
        _isSetup = true;
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable may run before Setup, when there is no row to read.
        if (!_isSetup)
            return;
        (_object_Acquired.Active, _object_NotAcquired.Active) = (IsAcquired, !IsAcquired);
        (_image_Frame.Color, _image_Icon.Color) = IsAcquired
            ? (AcquiredFrame, Color.White)
            : (NotAcquiredFrame, Color.Black);
        // Depends on the icon's colour, so it has to follow the assignment above.
        _image_Icon.Overlay = Palette.OverlayFor(_image_Icon.Color);
        if (!IsAcquired)
        {
            // The name stays secret until the purchase, and the buff texts can be left alone
            // because their row is hidden.
            _text_Name.SetText("???");
            return;
        }

        _text_Name.SetLocalizedText(_targetData.Name);
        // A facility can be acquired and have no buff yet, as between Acquire and the draw; the
        // three parts are then hidden together.
        _buffSlot.Object.Active =
            _buffStatType.Object.Active =
            _buffStatValue.Object.Active =
                _targetRow.AppliedBuff.Count > 0;
        if (_targetRow.AppliedBuff is not [var buffId, ..])
            return;
        var buff = Data.Lib.FacilityBuff.Get(buffId);
        _buffSlot.Setup(buffId);
        _buffStatType.SetLocalizedText(buff.StatData.Name);
        _buffStatValue.SetText(buff.ValueText);
    }

    protected override void OnEnable()
    {
        FacilityPlayRow.BuffChangedEvent += HandleRowChange;
        FacilityPlayRow.AcquiredEvent += HandleRowChange;
        Refresh();
    }

    protected override void OnDisable()
    {
        FacilityPlayRow.BuffChangedEvent -= HandleRowChange;
        FacilityPlayRow.AcquiredEvent -= HandleRowChange;
    }

    // All to one scale, so that a flower pot looks smaller than a locker.
    void ShowIcon(Sprite icon)
    {
        // Up to FullHeight the scale is 186 / 3 = 62, so an icon of 2 by 1.5 becomes 124 by 93.
        // One of 2 by 6 is scaled by 186 / 6 = 31 and becomes 62 by 186.
        var size = icon.Size * _initialIconHeight / Math.Max(FullHeight, icon.Size.Y);
        _image_Icon.Sprite = icon;
        // Shrinks both sides alike to keep the shape: 620 by 124 becomes 400 by 80. Narrower icons
        // keep their size, as the factor is capped at 1.
        _image_Icon.Object.SizeDelta = size * Math.Min(1, MaxIconWidth / size.X);
    }

    void HandleRowChange(FacilityPlayRow row)
    {
        if (row.Target == _target)
            Refresh();
    }

    // A refusal has the sound that the button has just made.
    void HandleClickPurchase(Action proceed)
    {
        // Ownership is checked before the floors, so an owned facility never gets the message
        // about floors.
        if (IsAcquired)
            SpawnManager.LocalizedToast("TOAST_FACILITY_ALREADYPURCHASED");
        else if (Blackboard.Building.FloorCount < _targetData.TypeData.NeedFloor)
            SpawnManager.LocalizedToast("TOAST_FACILITY_NEEDMOREFLOOR");
        else
        {
            AudioManager.PlaySFX(EAudioClip_SFX.Purchase_Facility);
            proceed();
        }
    }

    // A purchase is never saved without its buffs: the facility manager resumes saving after the draw.
    void Acquire()
    {
        // Comes first, so that the change below already falls within the time without saving.
        PlayData.AvailableToSave = false;
        _targetRow.SetAcquired(true);
    }

    /// <summary>
    /// The button sits in the acquired row, so it can be reached only once the facility is bought.
    /// </summary>
    void OfferRedraw() => TorvakUIManager.OpenPopup<FacilityFeatureRegachaPopup>("FEATUREREGACHA").Setup(_target);
}
