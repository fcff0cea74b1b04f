/*
 * Shows the icon of the equipment look a member has chosen, or a shirt when there is none. Setup
 * finds the member's row and decides whether a click may open the chooser; afterwards the skin
 * event keeps the icon current while the slot is enabled.
 */
namespace TorvakGym;

/// <summary>The look that a member has chosen, and the way to the fitting room. Give it a size.</summary>
public sealed class GymEquipmentSkinSlot : Component
{
    static readonly Sprite _skinSprite = Sprite.Get("icons/shirt");

    readonly Image _icon = Kit.Picture();
    readonly Button _button;
    MemberPlayRow? _targetRow;

    public GymEquipmentSkinSlot()
    {
        _button = Kit.Button(Tone.Quiet, _icon.Growing(), Kit.Bright("POPUP_MEMBERINFO_WORKTAB_GYMEQUIPMENT_SKIN"))
            .OnClick(OpenChooser);
        _button.Add(this);
    }

    public void Setup(T_Member member, bool clickable)
    {
        _targetRow = PlayData.Member.GetRow(member);
        _button.Interactable = clickable;
        // A slot that cannot be clicked also loses the button look and is drawn as a flat panel.
        _button.Image.Sprite = clickable ? Skin.Button(Tone.Quiet) : Skin.Panel(Palette.Pastel(Tone.Quiet));
        Refresh();
    }

    /// <summary>
    /// A missing row and a row set to NoEquipment both fail the pattern and give the shirt, so the
    /// library is searched only for a real look.
    /// </summary>
    public void Refresh() =>
        _icon.Sprite = _targetRow is { EquipmentSkin: not MemberPlayRow.NoEquipment and var look }
            ? Data.Lib.GymEquipment.Get(look).Icon
            : _skinSprite;

    protected override void OnEnable() => MemberPlayRow.OnGymEquipmentSkinChanged += HandleSkinChanged;

    protected override void OnDisable() => MemberPlayRow.OnGymEquipmentSkinChanged -= HandleSkinChanged;

    /// <summary>
    /// The changed row is ignored because Refresh reads only _targetRow; another member's change
    /// just redraws the same icon.
    /// </summary>
    void HandleSkinChanged(MemberPlayRow row) => Refresh();

    void OpenChooser() =>
        TorvakUIManager
            .OpenPopup<MemberGymEquipmentSkinSelectPopup>("MEMBER_GYMEQUIPMENTSKINSELECT")
            .Setup(_targetRow!.Target);
}
