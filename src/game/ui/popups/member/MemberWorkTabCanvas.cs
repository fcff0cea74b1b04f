/*
 * Fills the physique and equipment page for one member and redraws each half when its own event
 * arrives. Setup stores the row, sets up the bar, button and skin slot, then calls both refresh
 * methods directly. While the page is enabled the same two methods serve as handlers for static
 * events, so each begins by rejecting rows other than the stored one.
 */
namespace TorvakGym;

/// <summary>The sheet's second page: the member's physique and what it lifts.</summary>
public sealed partial class MemberWorkTabCanvas : Component
{
    MemberPlayRow? _targetRow;

    public GymEquipmentPlayRow? UsingGymEquipment => _targetRow?.UsingGymEquipmentRow;

    public void Setup(MemberEntity entity)
    {
        _targetRow = entity.TargetRow;
        _muscleBar.Setup(entity.Target);
        _bodyLevelUpButton.Setup(entity.Target);
        _skinSlot.Setup(entity.Target, clickable: true);
        RefreshWork(_targetRow);
        RefreshEquipment(_targetRow);
    }

    /// <summary>
    /// Subscribing draws nothing by itself: the contents come from Setup or from an event raised
    /// while the page is enabled.
    /// </summary>
    protected override void OnEnable()
    {
        MemberPlayRow.OnBodyLevelChanged += RefreshWork;
        MemberPlayRow.OnGymEquipmentChanged += RefreshEquipment;
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnBodyLevelChanged -= RefreshWork;
        MemberPlayRow.OnGymEquipmentChanged -= RefreshEquipment;
    }

    /// <summary>
    /// Needs Setup to have run, since the row is used without a null check. The same holds for
    /// OpenBodyAtlas.
    /// </summary>
    void OpenEquipmentChooser() =>
        TorvakUIManager.OpenPopup<MemberGymEquipmentSelectPopup>("MEMBER_GYMEQUIPMENTSELECT").Setup(_targetRow!.Target);

    void OpenBodyAtlas() =>
        TorvakUIManager.OpenPopup<MemberBodyAtlasPopup>("MEMBER_BODYATLAS").Setup(_targetRow!.Target);

    void RefreshWork(MemberPlayRow row)
    {
        if (row != _targetRow)
            return;
        (_maxObject.Active, _notMaxObject.Active) = (row.IsMaxBodyLevel, !row.IsMaxBodyLevel);
        _levelText.SetLocalizedText("POPUP_MEMBERINFO_WORKTAB_BODYLEVEL", row.BodyLevel);
        // At the top level one figure is filled and the method returns, so a body level beyond the
        // last is never requested. Below it, a member at level 4 gets podiums for 4 and 5, and the
        // pay cycle text takes both times.
        if (row.IsMaxBodyLevel)
        {
            Show(_maxChar, _maxCharName, row.BodyLevel);
            _moneyMakingTimeText.SetLocalizedText("POPUP_MEMBERINFO_WORKTAB_PAYCYCLE_SINGLE", row.NowMoneyMakingTime);
            return;
        }
        Show(_nowChar, _nowCharName, row.BodyLevel);
        Show(_nextChar, _nextCharName, row.BodyLevel + 1);
        _moneyMakingTimeText.SetLocalizedText(
            "POPUP_MEMBERINFO_WORKTAB_PAYCYCLE_WITHNEXT",
            row.NowMoneyMakingTime,
            row.NextMoneyMakingTime
        );

        // Uses the row of the enclosing call, so only the figure, its label and the level vary.
        void Show(CharacterDisplay figure, TorvakLocalizedText name, int bodyLevel)
        {
            figure.Setup(row.Target, bodyLevel);
            figure.SetAnimation(Blackboard.Member.IdleAnimation);
            name.SetLocalizedText(row.TargetData.GetBodyName(bodyLevel));
        }
    }

    void RefreshEquipment(MemberPlayRow row)
    {
        if (row != _targetRow)
            return;
        // Read through _targetRow, which the check above has shown to be the same row. Null means
        // empty hands, and each line below has its own answer for that.
        var piece = UsingGymEquipment;
        (_usingIcon.Object.Active, _emptyHand.Object.Active) = (piece != null, piece == null);
        (_usingIcon.Sprite, _usingFrame.Sprite) = (
            piece?.TargetData.Icon,
            GymEquipmentDisplay.FrameOf(piece?.TargetData)
        );
        _nameText.SetLocalizedText(piece?.TargetData.Name ?? "POPUP_MEMBERINFO_WORKTAB_GYMEQUIPMENT_NOTHING");
        _weightText.SetText(piece == null ? "<sprite=8>--" : $"<sprite=8>{piece.TargetData.Weight}kg");
        // Up to two decimals are shown and trailing zeros dropped: 12.5 reads +12.5 and 12 reads
        // +12.
        _sweatText.SetText(piece == null ? "<sprite=2>--" : $"<sprite=2>+{piece.ApplyValue:0.##}");
    }
}
