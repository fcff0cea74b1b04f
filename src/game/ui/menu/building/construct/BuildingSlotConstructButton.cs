/*
 * Runs the button that adds a building slot, labelled as ready, as MAX or with the percentage of
 * the way to the next slot. Refresh reads all of this from Blackboard, on enable, on a change of
 * construct level or slot count, and after a purchase. HandleClick answers a locked button with a
 * toast and an available one with a new slot.
 */
using System.Globalization;

namespace TorvakGym;

/// <summary>Opens the next building slot, once the construct level allows it.</summary>
public sealed class BuildingSlotConstructButton : Component
{
    readonly StateButton _button;
    readonly TorvakLocalizedText _mainText = Kit.Caption();

    public BuildingSlotConstructButton()
    {
        var button = Kit.SpendButton(Kit.Icon("door", 64), _mainText).Sized(Kit.CardButtonWidth, 150);
        _button = button.Add(new StateButton { availableColor = Tone.Reward, lockColor = Palette.Unusable });
        button.Add(this);
    }

    /// <summary>
    /// The check for the maximum has to come first, because NextSlot looks up the slot after the
    /// current one.
    /// </summary>
    public bool IsAvailable =>
        !Blackboard.Building.IsBuildingSlotMax && Blackboard.Building.NowConstructLevel >= NextSlot.NeedLevel;

    /// <summary>
    /// If the last slot needed level 10 and the next needs 20, level 15 shows "50%".
    /// </summary>
    public void Refresh()
    {
        _button.SetState(IsAvailable ? EButtonState.Available : EButtonState.Lock);
        if (IsAvailable)
            _mainText.SetLocalizedText("BUILDINGTAB_CONSTRUCTTAB_NEWSLOTBUTTON_CANCLICK");
        else if (Blackboard.Building.IsBuildingSlotMax)
            _mainText.SetText("MAX");
        else
            _mainText.SetText(NextSlot.Progress.ToString("0%", CultureInfo.InvariantCulture));
    }

    protected override void OnEnable()
    {
        BuildingPlayData.ConstructLevelChangeEvent += Refresh;
        BuildingPlayData.BuildingSlotChangeEvent += Refresh;
        Refresh();
    }

    protected override void OnStart() => _button.OnClickState += HandleClick;

    protected override void OnDisable()
    {
        BuildingPlayData.ConstructLevelChangeEvent -= Refresh;
        BuildingPlayData.BuildingSlotChangeEvent -= Refresh;
    }

    void HandleClick(EButtonState state)
    {
        if (state == EButtonState.Lock)
        {
            AudioManager.PlaySFX(EAudioClip_SFX.Button_Normal);
            SpawnManager.LocalizedToast(
                Blackboard.Building.IsBuildingSlotMax
                    ? "TOAST_BUILDING_CONSTRUCT_CANNOTEXPAND"
                    : "TOAST_BUILDING_CONSTRUCT_NEEDMORECOMPLETION"
            );
        }
        else if (IsAvailable)
        {
            // This branch reads IsAvailable afresh, as the state passed in reflects an earlier
            // Refresh.
            AudioManager.PlaySFX(EAudioClip_SFX.LevelUp_BuildingSlot);
            PlayData.Building.AddBuildingSlot();
            Refresh();
        }
    }
}
