/*
 * Creates a card for every member's valuable once, then only switches cards on and off. Refresh
 * decides from the play rows which cards show, and puts up a sign when none does. It runs after
 * Initialize, on enabling, and when a member is acquired or a valuable changes hands.
 */
namespace TorvakGym;

/// <summary>The valuables that enrolled members are still waiting for.</summary>
public sealed class MemberTab_ValuablesTabCanvas : Component, ITabButtonCanvas
{
    static readonly Template<MemberTab_ValuablesSlot> _Template_Slot = new(() => new());

    readonly SceneObject _Parent_Slot;
    readonly SceneObject _noValuablesSign = Kit.EmptyPage("gift", "MEMBERTAB_VALUABLESTAB_EMPTY");
    readonly Dictionary<T_Member, MemberTab_ValuablesSlot> slots = [];

    public MemberTab_ValuablesTabCanvas()
    {
        var list = Kit.List();
        _Parent_Slot = list.Content;
        this.Holding(list.Filling(), _noValuablesSign.Hidden());
    }

    public void Initialize()
    {
        // Goes through all rows, enrolled or not, in the order of the enum's values, so later
        // enrolments need no new card and the order stays fixed.
        foreach (var member in PlayData.Member.Rows.Select(row => row.Target).Order())
        {
            slots[member] = _Template_Slot.Create(_Parent_Slot);
            slots[member].Setup(member);
        }
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (member, slot) in slots)
            slot.Object.Active = PlayData.Member.GetRow(member) is { IsAcquired: true, Valuable: false };
        // Must follow the loop, since it reads the state just set. With no cards at all the sign
        // shows too.
        _noValuablesSign.Active = !slots.Values.Any(slot => slot.Object.Active);
        // Once everybody is enrolled, there is nobody new to bring a valuable.
        _noValuablesSign
            .InChildren<TorvakLocalizedText>()!
            .SetLocalizedText(
                PlayData.Member.NextInLine == null ? "MEMBERTAB_VALUABLESTAB_ALLGIVEN" : "MEMBERTAB_VALUABLESTAB_EMPTY"
            );
    }

    protected override void OnEnable()
    {
        MemberPlayRow.OnAcquired += HandleRowChanged;
        MemberPlayRow.OnValuableChanged += HandleRowChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnAcquired -= HandleRowChanged;
        MemberPlayRow.OnValuableChanged -= HandleRowChanged;
    }

    void HandleRowChanged(MemberPlayRow row) => Refresh();
}
