/*
 * Offers one look for a member and shows by colour and tick whether it is the one worn. Setup
 * gives the member and look; a click writes the look to the member's row.
 */
namespace TorvakGym;

/// <summary>One look to try on.</summary>
public sealed class MemberGymEquipmentSkinSelectSlot : Component
{
    static readonly Color Worn = Color.Parse("#FFD8F6");
    static readonly Color NotWorn = Color.Parse("#FFEFD8");

    readonly Image _icon = Kit.Picture();
    readonly Image _frame;
    readonly Image _isUsingSign = Kit.Icon("check", 68);
    MemberPlayRow? _targetRow;
    GymEquipmentData? _equipmentData;

    public MemberGymEquipmentSkinSelectSlot()
    {
        _frame = new Image(Skin.Card(Color.White)).Holding(
            _icon.Filling(18),
            _isUsingSign.CenteredOn(Side.TopRight, -32, -30)
        );
        // The click changes only the row. The tick moves when the skin event calls Refresh, not
        // here. Setup assigns the row and the look together, so the null check on the row covers
        // both.
        Kit.SlotButton(_frame).OnClick(() => _targetRow?.SetGymEquipmentSkin(_equipmentData!.Target)).Add(this);
    }

    public bool IsUsing => _targetRow != null && _targetRow.EquipmentSkin == _equipmentData?.Target;

    public void Setup(T_Member member, GymEquipmentData look)
    {
        (_targetRow, _equipmentData) = (PlayData.Member.GetRow(member), look);
        _icon.Sprite = look.Icon;
        Refresh();
    }

    public void Refresh() => (_frame.Color, _isUsingSign.Object.Active) = (IsUsing ? Worn : NotWorn, IsUsing);

    protected override void OnEnable() => MemberPlayRow.OnGymEquipmentSkinChanged += HandleSkinChanged;

    protected override void OnDisable() => MemberPlayRow.OnGymEquipmentSkinChanged -= HandleSkinChanged;

    /// <summary>
    /// Responds without checking the row, since the slot that was worn must drop its tick as well
    /// as the new one gain it.
    /// </summary>
    void HandleSkinChanged(MemberPlayRow row) => Refresh();
}
