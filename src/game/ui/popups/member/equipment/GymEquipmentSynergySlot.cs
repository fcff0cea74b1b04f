/*
 * Draws one member with a synergy multiplier and marks whether that synergy is in effect. Setup
 * gives the member and number, SetApply the state, and a click passes all three to SynergyPopup.
 */
namespace TorvakGym;

/// <summary>The member whom a type of equipment suits: a silhouette until the two are together.</summary>
public sealed class GymEquipmentSynergySlot : Component
{
    static readonly Color _appliedColor = Palette.Pastel(Palette.Sun);
    static readonly Color _notAppliedColor = Palette.Lilac;

    readonly MemberSlotDisplay _MemberSlot = new(Color.White);
    readonly Image _CheckObject;
    readonly TorvakLocalizedText _multiplierText = Kit.Bright();
    readonly Button _Button;
    double _multiplier;
    bool _isApplied;

    public GymEquipmentSynergySlot(float size)
    {
        // The parts scale with the slot, but the label's font never drops below 36. At 150 the
        // tick is 54 and the font 36, as 25.5 is too small; at 360 they are 129.6 and 61.2.
        _CheckObject = Kit.Icon("check", size * 0.36f).CenteredOn(Side.TopRight, -14, -14);
        _Button = Kit.SlotButton(
                _MemberSlot.Holding(
                    _CheckObject,
                    _multiplierText.FontSize(Math.Max(36, size * 0.17f)).AlongBottom(size * 0.3f, -size * 0.03f)
                )
            )
            .Sized(size)
            .OnClick(Explain);
        _Button.Add(this);
        // Clicking is off unless the owner turns it on. The synergy panel does; SynergyPopup does
        // not, so its own slot cannot open another copy.
        clickable = false;
    }

    public bool clickable
    {
        get => _Button.Interactable;
        set => _Button.Interactable = value;
    }

    public T_Member TargetMember { get; private set; }

    public void Setup(T_Member member, double multiplier)
    {
        (TargetMember, _multiplier) = (member, multiplier);
        _MemberSlot.Setup(member);
        _multiplierText.SetText($"X{multiplier:0.#}");
    }

    public void SetApply(bool applied)
    {
        // The state is remembered as well as drawn, because Explain hands it on later.
        _CheckObject.Object.Active = _isApplied = applied;
        _MemberSlot.SetFrameColor(applied ? _appliedColor : _notAppliedColor);
        _MemberSlot.SetCharColor(applied ? Color.White : Color.Black);
    }

    void Explain() => TorvakUIManager.OpenPopup<SynergyPopup>("SYNERGY").Setup(TargetMember, _multiplier, _isApplied);
}
