namespace TorvakGym;

/// <summary>The fitting room: a member may be seen with any type up to the best one bought.</summary>
public sealed class MemberGymEquipmentSkinSelectPopup : Component
{
    public static readonly Template Template = Kit.Popup(
        "MEMBER_GYMEQUIPMENTSKINSELECT",
        window => new MemberGymEquipmentSkinSelectPopup(window)
    );

    readonly CharacterDisplay _charDisplay = new(MemberRig.Exercising);
    readonly GymEquipmentSkinSlot _skinSlot = new();
    readonly SceneObject _slotParent;
    readonly SceneObject _emptySign = Kit.Empty("shirt", "POPUP_MEMBERGYMEQUIPMENTSKINSELECT_EMPTY");
    MemberPlayRow? _targetRow;

    MemberGymEquipmentSkinSelectPopup(PopupWindow window)
    {
        var list = Kit.GridList(4, 220);
        _slotParent = list.Content;
        window
            .Large()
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

    public void Setup(T_Member member)
    {
        _targetRow = PlayData.Member.GetRow(member);
        _skinSlot.Setup(member, clickable: false);
        _slotParent.DestroyChildren();
        var looks = Data
            .Lib.GymEquipment.DB.Where(type => type.Target <= PlayData.GymEquipment.GymEquipmentRecord)
            .ToList();
        foreach (var look in looks.OrderBy(type => type.Target))
            _slotParent.AddChild(new MemberGymEquipmentSkinSelectSlot()).Setup(member, look);
        _emptySign.Active = looks.Count == 0;
        Refresh();
    }

    public void Refresh()
    {
        if (_targetRow == null)
            return;
        _charDisplay.ClearTracksWithOutMain();
        _charDisplay.Setup(_targetRow.Target);
        _charDisplay.Exercise(_targetRow);
    }

    protected override void OnEnable() => MemberPlayRow.OnGymEquipmentSkinChanged += HandleSkinChanged;

    protected override void OnDisable() => MemberPlayRow.OnGymEquipmentSkinChanged -= HandleSkinChanged;

    void HandleSkinChanged(MemberPlayRow row) => Refresh();
}
