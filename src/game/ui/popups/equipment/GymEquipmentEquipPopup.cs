namespace TorvakGym;

/// <summary>Confirms that a piece is to change hands. Start with <see cref="Ask"/>.</summary>
public abstract class GymEquipmentEquipPopup(PopupWindow window) : Component
{
    protected readonly MemberSlotDisplay _memberSlot_Target = Portrait();
    protected readonly Image _equipment_Now = Kit.Picture().Sized(160);
    protected readonly Button _okayButton = Kit.Button("COMMON_YES", Tone.Primary)
        .Sounding(EAudioClip_SFX.Member_Equip);

    readonly Button _noButton = Kit.Button("COMMON_NO", Tone.Quiet);
    readonly TorvakPopup _popup = window.Popup;
    Action? _completeCallback;

    protected GymEquipmentPlayRow _nowEquipment = null!;
    protected MemberPlayRow _targetMember = null!;

    /// <summary>Opens whichever confirmation fits. <paramref name="complete"/> runs only after a yes.</summary>
    public static void Ask(GymEquipmentPlayRow piece, T_Member member, Action? complete)
    {
        if (piece.UsingMember == member)
        {
            SpawnManager.LocalizedToast("TOAST_EQUIPMENT_THISMEMBERISUSINGTHIS");
            return;
        }
        var key =
            !piece.IsUsing ? "GYMEQUIPMENT_EQUIP_EQUIP"
            : PlayData.Member.GetRow(member).UsingGymEquipmentRow == null ? "GYMEQUIPMENT_EQUIP_GIVE"
            : "GYMEQUIPMENT_EQUIP_EXCHANGE";
        TorvakUIManager.OpenPopup<GymEquipmentEquipPopup>(key).Setup(piece, member, complete);
    }

    public virtual void Setup(GymEquipmentPlayRow piece, T_Member target, Action? complete)
    {
        (_nowEquipment, _targetMember, _completeCallback) = (piece, PlayData.Member.GetRow(target), complete);
        _memberSlot_Target.Setup(target);
        _equipment_Now.Sprite = piece.TargetData.Icon;
    }

    protected static MemberSlotDisplay Portrait() => new MemberSlotDisplay().Sized(280, 360);

    /// <summary>A member who wears another type's look would not show the new piece, so the player is asked.</summary>
    protected static void AskAboutSkin(MemberPlayRow member)
    {
        if (member.EquipmentSkin != MemberPlayRow.NoEquipment)
            TorvakUIManager
                .OpenPopup<MemberGymEquipmentSkinExistsPopup>("MEMBERGYMEQUIPMENTSKINEXISTS")
                .Setup(member.Target);
    }

    protected abstract void HandOver();

    /// <summary>Lays the window out, with what is handed over to the left of the member who gets it.</summary>
    protected void Fill(string titleKey, string questionKey, params ReadOnlySpan<INode?> giving) =>
        window.Fill(
            Kit.Title(titleKey),
            Kit.Row([.. giving, _memberSlot_Target]).Spaced(36).Tall(400),
            Kit.Paragraph(questionKey),
            Kit.EvenRow(_noButton.OnClick(_popup.Close), _okayButton.OnClick(Confirm))
        );

    void Confirm()
    {
        HandOver();
        _popup.Close();
        _completeCallback?.Invoke();
    }
}
