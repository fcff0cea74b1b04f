/*
 * Lets a member try on the looks the player has reached, with a live figure showing the result.
 * Setup stores the row, fills the preview slot and builds one choice for each permitted look. A
 * choice or the clear button only changes the row; the figure, the preview slot and the choices
 * then each redraw from the skin event.
 */
namespace TorvakGym;

/// <summary>The fitting room: a member may be seen with any type up to the best one bought.</summary>
public sealed class MemberGymEquipmentSkinSelectPopup : Component
{
    const int Columns = 4;
    const float CellHeight = 220;

    public static readonly Template Template = Kit.Popup(
        "MEMBER_GYMEQUIPMENTSKINSELECT",
        window => new MemberGymEquipmentSkinSelectPopup(window)
    );

    readonly CharacterDisplay _charDisplay = new(MemberRig.Exercising);
    readonly GymEquipmentSkinSlot _skinSlot = new();
    readonly SceneObject _slotParent;
    readonly SceneObject _emptySign = Kit.Column(Kit.Aside("POPUP_MEMBERGYMEQUIPMENTSKINSELECT_EMPTY"));
    MemberPlayRow? _targetRow;

    MemberGymEquipmentSkinSelectPopup(PopupWindow window)
    {
        var list = Kit.GridList(Columns, CellHeight);
        _slotParent = list.Content;
        // The number of looks is read here once, at construction, to size the window; Setup runs
        // the query again to fill the list.
        window
            .AroundGrid(516, Looks.Count(), Columns, CellHeight)
            .Fill(
                Kit.Title("POPUP_MEMBERGYMEQUIPMENTSKINSELECT_TITLE"),
                Kit.Well(
                    Kit.Spotlight(420, _charDisplay.Sized(400, 460)).Wide(480).Tall(460),
                    Kit.Column(
                            _skinSlot.Sized(180),
                            Kit.Note("POPUP_MEMBERGYMEQUIPMENTSKINSELECT_EXPLAIN").Wrapped(),
                            Kit.Button("POPUP_MEMBERGYMEQUIPMENTSKINSELECT_CLEAR", Tone.Quiet)
                                .OnClick(() => _targetRow?.SetGymEquipmentSkin(MemberPlayRow.NoEquipment))
                        )
                        .Growing()
                ),
                Kit.Pages(list, _emptySign.Packed(Side.Center))
            );
    }

    /// <summary>
    /// A lazy query, run afresh on each use, so it follows the record as it stands at that moment.
    /// The limit is inclusive: with a record of 5, a type whose Target is 5 is offered and one with
    /// 6 is not.
    /// </summary>
    static IEnumerable<GymEquipmentData> Looks =>
        Data.Lib.GymEquipment.DB.Where(type => type.Target <= PlayData.GymEquipment.GymEquipmentRecord);

    public void Setup(T_Member member)
    {
        _targetRow = PlayData.Member.GetRow(member);
        // Not clickable, because a click on this slot would open the same fitting room again.
        _skinSlot.Setup(member, clickable: false);
        _slotParent.DestroyChildren();
        foreach (var look in Looks.OrderBy(type => type.Target))
            _slotParent.AddChild(new MemberGymEquipmentSkinSelectSlot()).Setup(member, look);
        // Tells the player why the list is empty when no type is within the record.
        _emptySign.Active = !Looks.Any();
        Refresh();
    }

    public void Refresh()
    {
        if (_targetRow == null)
            return;
        // This runs again after each skin change, so tracks left from the previous exercise are
        // cleared before the figure is set up and set exercising anew.
        _charDisplay.ClearTracksWithOutMain();
        _charDisplay.Setup(_targetRow.Target);
        _charDisplay.Exercise(_targetRow);
    }

    protected override void OnEnable() => MemberPlayRow.OnGymEquipmentSkinChanged += HandleSkinChanged;

    protected override void OnDisable() => MemberPlayRow.OnGymEquipmentSkinChanged -= HandleSkinChanged;

    /// <summary>
    /// Any member's change lands here, but the figure is always redrawn from _targetRow.
    /// </summary>
    void HandleSkinChanged(MemberPlayRow row) => Refresh();
}
