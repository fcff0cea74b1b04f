/*
 * Tells whether a piece is in use by one given member, and gives it to that member on a click.
 * Setup fixes the pair, Refresh derives state, colour and label from it, and HandleClick acts on
 * that state. While enabled, the button follows the static OnUsingMemberChanged event.
 */
namespace TorvakGym;

/// <summary>Gives a piece to a member without asking; its last user gets the member's own in return.</summary>
public sealed class GymEquipmentEquipButton : Component
{
    public enum T_GymEquipmentButtonState
    {
        Use = 0,
        Using = 1,
    }

    static readonly Color _UsingStateColor = Palette.Unusable;
    static readonly Color _UseStateColor = Palette.Usable;

    readonly TorvakLocalizedText _label = Kit.Caption();
    readonly Button _Button;
    T_Member _targetChar;
    GymEquipmentPlayRow? _target;
    T_GymEquipmentButtonState _state;

    public GymEquipmentEquipButton()
    {
        _Button = Kit.Button(Color.White, _label).Wide(190).OnClick(HandleClick);
        _Button.Add(this);
    }

    public void Setup(T_Member member, GymEquipmentPlayRow piece)
    {
        (_targetChar, _target) = (member, piece);
        Refresh();
    }

    public void Refresh()
    {
        // Without a piece the left side is null, which equals no member, so the state becomes Use
        // and HandleClick has to check for null itself.
        var inUse = _target?.UsingMember == _targetChar;
        _state = inUse ? T_GymEquipmentButtonState.Using : T_GymEquipmentButtonState.Use;
        _Button.Image.Color = inUse ? _UsingStateColor : _UseStateColor;
        _label.SetLocalizedText(inUse ? "POPUP_GYMEQUIPMENTLIST_USING" : "POPUP_GYMEQUIPMENTLIST_USE");
    }

    protected override void OnEnable() => GymEquipmentPlayRow.OnUsingMemberChanged += HandleUserChange;

    protected override void OnDisable() => GymEquipmentPlayRow.OnUsingMemberChanged -= HandleUserChange;

    void HandleUserChange(GymEquipmentPlayRow piece)
    {
        // The event is static and reports other pieces too.
        if (piece == _target)
            Refresh();
    }

    void HandleClick()
    {
        if (_target == null || _state == T_GymEquipmentButtonState.Using)
            return;
        var member = PlayData.Member.GetRow(_targetChar);
        // The other user is served first, while the piece still names that member. If A uses piece
        // 7 and B piece 3, a click for B gives 3 to A and then 7 to B.
        if (_target.IsUsing)
            PlayData.Member.GetRow(_target.UsingMember).SetGymEquipment(member.UsingGymEquipmentID);
        member.SetGymEquipment(_target.DataID);
    }
}
