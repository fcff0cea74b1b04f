/*
 * Runs the card of a special facility, which has two faces: building it at level 0 and levelling
 * it up from then on. Refresh picks the face by Level, and either one passes its button to Offer,
 * which sets the price and the callbacks. Subclasses provide the level, names, icons and the
 * level-up itself, and attach HandleLevelChange to their own event in OnSlotEnabled, so that a
 * purchase leads back to Refresh.
 */
namespace TorvakGym;

/// <summary>Builds a special facility and then levels it up.</summary>
public abstract class SpecialFacilitySlot : Component
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    public abstract T_SpecialFacility Target { get; }

    /// <summary>0 until it is built.</summary>
    public abstract int Level { get; }
    public abstract bool IsMaxLevel { get; }
    public SpecialFacilityData TargetData => Data.Lib.SpecialFacility.Get(Target);

    /// <summary>
    /// Looked up at first use and then kept, because the slot is constructed before it is attached
    /// to the structure.
    /// </summary>
    SpecialFacilitySlotStructure structure => field ??= Object.Require<SpecialFacilitySlotStructure>();
    bool LacksLand => Blackboard.Building.NowLandLevel < TargetData.NeedLandLevel;

    public virtual void Refresh()
    {
        (structure.mode_Unlock.Active, structure.mode_LevelUp.Active) = (Level == 0, Level > 0);
        if (Level == 0)
            ShowUnlock();
        else
            ShowLevelUp();
    }

    protected abstract void OnSlotEnabled();

    protected abstract void OnSlotDisabled();

    protected abstract Sprite? GetIconByLevel(int level);

    protected abstract string GetNameByLevel(int level);

    protected abstract void LevelUp();

    protected override void OnEnable()
    {
        OnSlotEnabled();
        // Follows the subscription and makes up for level changes missed while the card was off.
        Refresh();
    }

    protected override void OnDisable() => OnSlotDisabled();

    /// <summary>
    /// Takes object so that the events of different row types can share this one handler.
    /// </summary>
    protected void HandleLevelChange(object row) => Refresh();

    /// <summary>What this level and the next give, as spans of income, and what an hour of that income is worth.</summary>
    protected void ShowEffect(Func<int, string> effectAt, string hourKey, Func<double> perSecond)
    {
        // Level 0 has no effect to show, and this keeps effectAt from being asked for it.
        if (Level == 0)
            return;
        structure.text_EffectName.SetLocalizedText("SPECIALFACILITY_SLOT_LEVELUP_LEVELUPEFFECT", () =>
            [TorvakLocalizedText.GetText(TargetData.LevelUpEffect)]
        );
        // At the top there is no next level to look up, so only the present value is shown.
        if (IsMaxLevel)
            structure.text_LevelUpEffect.SetLocalizedText("SPECIALFACILITY_VALUEFORMAT_MAX", effectAt(Level));
        else
            structure.text_LevelUpEffect.SetLocalizedText(
                "SPECIALFACILITY_VALUEFORMAT",
                effectAt(Level),
                effectAt(Level + 1)
            );
        // The income is worked out when the text asks for its arguments, not here. At 2.5 a second
        // an hour gives 2.5 * 3600 = 9000, and fractions are cut off.
        structure.text_LevelUpEffect_Add.SetLocalizedText(hourKey, () =>
            [
                Hour.ToHoursAndMinutes(),
                Math.Truncate(perSecond() * Hour.TotalSeconds).ToShortUnitString(Blackboard.Language),
            ]
        );
    }

    void ShowUnlock()
    {
        // There is no look for level 0, so the card previews level 1.
        structure.image_UnlockIcon.Sprite = GetIconByLevel(1);
        structure.text_UnlockName.SetLocalizedText(TargetData.Name);
        structure.text_UnlockExplain.SetLocalizedText(TargetData.Explain);
        // Only the notice depends on the land. The button is offered either way, and
        // HandleClickPurchase does the refusing.
        structure.text_Condition.Object.Active = LacksLand;
        structure.text_Condition.SetLocalizedText("SPECIALFACILITY_SLOT_NEEDLANDLEVEL", TargetData.NeedLandLevel);
        Offer(structure.btn_Unlock);
    }

    void ShowLevelUp()
    {
        structure.image_LevelIcon.Sprite = GetIconByLevel(Level);
        structure.text_LevelUpName.SetLocalizedText("SPECIALFACILITY_SLOT_LEVELUPNAME", () =>
            [Level, TorvakLocalizedText.GetText(GetNameByLevel(Level))]
        );
        (structure.btn_LevelUp.Object.Active, structure.sign_MaxLevel.Active) = (!IsMaxLevel, IsMaxLevel);
        // At the top level the button is hidden and has no further step to price.
        if (!IsMaxLevel)
            Offer(structure.btn_LevelUp);
    }

    /// <summary>
    /// The price is read from the entry of the present level, so the one at level 0 pays for the
    /// building and the one at level 3 for the step to 4.
    /// </summary>
    void Offer(PurchaseButton button) =>
        button.Setup(TargetData.GetLevelInfo(Level)!.price!, HandleClickPurchase, LevelUp, () =>
            TorvakUIManager.OpenPopup("POPUPGOLDSHOP")
        );

    void HandleClickPurchase(Action proceed)
    {
        // Land matters only for building; a facility that stands can be levelled up without this
        // check.
        if (Level == 0 && LacksLand)
        {
            SpawnManager.LocalizedToast("TOAST_CONDITION_LESSLANDLEVEL");
            return;
        }
        AudioManager.PlaySFX(EAudioClip_SFX.Purchase_Facility);
        proceed();
    }
}
