/*
 * Shows the icon and weight of the equipment in the member's row, or a warning icon when there is
 * none. Setup in the base class fills it, and a change of equipment on that same row refreshes it.
 */
namespace TorvakGym;

/// <summary>The picture and weight of the piece that a member uses.</summary>
public sealed class MemberMiniUI_NowEquipmentPanel : MemberMiniUI_Panel
{
    readonly Image _equipmentIcon = Kit.Picture().Sized(56);
    readonly TorvakLocalizedText _weightText = Kit.Bright().FontSize(30);
    readonly SceneObject _usingObject;
    readonly SceneObject _notUsingObject = Kit.Icon("warning").Hidden().Object;

    public MemberMiniUI_NowEquipmentPanel() =>
        Object.Holding(_usingObject = Kit.IconText(_equipmentIcon, _weightText).Fitted().Hidden(), _notUsingObject);

    public override void Refresh() => EquipmentStateRefresh();

    public void EquipmentStateRefresh()
    {
        // Null without a row as well as without equipment, so both cases show the warning.
        var piece = TargetRow?.UsingGymEquipmentRow?.TargetData;
        (_usingObject.Active, _notUsingObject.Active) = (piece != null, piece == null);
        // The hidden icon and text keep their last values, which are overwritten before they show
        // again.
        if (piece == null)
            return;
        _equipmentIcon.Sprite = piece.Icon;
        // Invariant, so that a weight of 22.5 keeps its point in cultures that write a comma.
        _weightText.SetText(FormattableString.Invariant($"{piece.Weight}kg"));
    }

    protected override void OnEnable() => MemberPlayRow.OnGymEquipmentChanged += RefreshIfOwn;

    protected override void OnDisable() => MemberPlayRow.OnGymEquipmentChanged -= RefreshIfOwn;
}
