/*
 * Runs a facility's draw as a chain of turns. Setup deals one card for each id in TempPickedBuffs
 * and Reveal shows them in order; a click leads to Pick, which adds the buff and, after a pause,
 * calls NextTurn. That either calls Setup again with one turn fewer or ends in Finish. Cards take
 * clicks only from the end of the reveal until the first pick.
 */
namespace TorvakGym;

/// <summary>The draw: three cards to pick from, once for each buff that the facility carries.</summary>
public sealed partial class SelectFacilityBuffPopup : Component
{
    readonly TorvakPopup _popup;
    readonly Image _facilityImage;
    readonly TorvakLocalizedText _leftCountText;
    readonly SceneObject _slotParent;
    readonly List<SelectFaciltiyBuffSlot> _slotList = [];
    bool _isInitialized;
    FacilityPlayRow _facilityRow = null!;
    FacilityData _facilityData = null!;

    /// <summary>
    /// Static, so it outlives each popup: a subscriber stays attached until it removes itself. The
    /// empty delegate lets Finish raise it without a null check.
    /// </summary>
    public static event Action CompleteEvent = delegate { };

    /// <summary>Plays one turn. The first clears the facility's buffs, so a draw replaces them all.</summary>
    public void Setup(int facilityId, int repeatCount, Action? completeCallback)
    {
        // Setup runs once per turn, so without this guard the second turn would wipe the buff
        // picked in the first.
        if (!_isInitialized)
        {
            _isInitialized = true;
            (_facilityRow, _facilityData) = (PlayData.Facility.Get(facilityId)!, Data.Lib.Facility.Get(facilityId));
            _facilityImage.Sprite = _facilityData.Icon;
            _facilityRow.ClearBuffs();
        }
        _slotParent.DestroyAllChildren();
        // The list must be emptied along with the row, or Reveal and SetClickable would still
        // reach the destroyed cards of the last turn.
        _slotList.Clear();
        _leftCountText.SetLocalizedFormatText(
            "POPUP_FACILITY_SELECTBUFF_LEFTCOUNT",
            "<color=white>{0}</color> {{0}}",
            repeatCount
        );

        if (PlayData.Facility.TempPickedBuffs.Count == 0)
            PlayData.Facility.ResetTempPickedBuffs();
        foreach (var buffId in PlayData.Facility.TempPickedBuffs)
        {
            var slot = _slotParent.AddChild(new SelectFaciltiyBuffSlot());
            slot.Setup(buffId);
            slot.ClickEvent += picked => Pick(picked, NextTurn);
            _slotList.Add(slot);
        }

        // With every stat full there is nothing to pick, and the caller still waits to resume saving.
        if (_slotList.Count == 0)
            Finish(completeCallback);
        else
            Reveal();

        // A repeatCount of 3 gives turns with 3, 2 and 1 left, and the pick of the last one
        // finishes the draw.
        void NextTurn()
        {
            if (repeatCount > 1)
                Setup(facilityId, repeatCount - 1, completeCallback);
            else
                Finish(completeCallback);
        }
    }

    void Reveal()
    {
        SetClickable(false);
        // With three cards they appear at 0.5, 0.7 and 0.9 seconds, and clicks open right after
        // the last one.
        var reveal = new Sequence().AppendInterval(0.3f);
        foreach (var slot in _slotList)
            reveal
                .AppendInterval(0.2f)
                .AppendCallback(() =>
                {
                    AudioManager.PlaySFX(EAudioClip_SFX.Facility_AbShow);
                    slot.Show();
                });
        reveal.OnComplete(() => SetClickable(true)).For(this);
    }

    void Pick(SelectFaciltiyBuffSlot picked, Action nextTurn)
    {
        _facilityRow.AddBuff(picked.buffId);
        AudioManager.PlaySFX(EAudioClip_SFX.Facility_AbSelect);
        // Locks the whole row, not just the picked card, so a second click during the pause cannot
        // add another buff in the same turn.
        SetClickable(false);
        foreach (var slot in _slotList)
            if (slot == picked)
                slot.PlaySelectAnimation();
            else
                slot.PlayNotSelectAnimation();
        Tween.Delay(0.5f, nextTurn).RealTime().For(this);
    }

    void SetClickable(bool clickable) => _slotList.ForEach(slot => slot.Clickable = clickable);

    /// <summary>
    /// The callback runs before CompleteEvent, so whatever the caller held back for the draw, such
    /// as saving, is resumed by the time subscribers hear of it.
    /// </summary>
    void Finish(Action? completeCallback)
    {
        _popup.Close();
        completeCallback?.Invoke();
        CompleteEvent();
    }
}
