/*
 * Keeps one card per acquired member in a scrolling list, with the enrolment card on top and a
 * count of members against places. Refresh does all the updating: it adds the missing cards,
 * rewrites the count and then handles the enrolment card. It runs on Initialize, on enabling, and
 * when a member is acquired or the building's slots change.
 */
namespace TorvakGym;

/// <summary>The list of members, under the card of whoever is next to enrol.</summary>
public sealed class MemberTab_MemberTabCanvas : Component, ITabButtonCanvas
{
    static readonly Template<MemberTab_MemberSlot> _Template_Slot = new(() => new());
    static readonly Template<MemberTab_MemberEnrollSlot> _Template_EnrollSlot = new(() => new());

    readonly SceneObject _Parent_Slot;
    readonly TorvakLocalizedText _memberCountText = Kit.Heading();
    readonly List<MemberTab_MemberSlot> slots = [];
    MemberTab_MemberEnrollSlot? _enrollSlot;

    public MemberTab_MemberTabCanvas()
    {
        var list = Kit.List();
        _Parent_Slot = list.Content;
        this.Holding(
            list.Filling(),
            Kit.IconText("tab_members", _memberCountText, 58)
                .With(new Image(Skin.Capsule(Palette.Cream)))
                .Sized(240, 80)
                .CenteredOn(Side.TopRight, -256, 60)
        );
    }

    public void Initialize() => Refresh();

    protected override void OnEnable()
    {
        MemberPlayRow.OnAcquired += HandleAcquired;
        BuildingPlayData.BuildingSlotChangeEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnAcquired -= HandleAcquired;
        BuildingPlayData.BuildingSlotChangeEvent -= Refresh;
    }

    void HandleAcquired(MemberPlayRow row) => Refresh();

    void Refresh()
    {
        // Adds just the members without a card: with cards for A and B and members A, B and C,
        // only C gets one. The list is completed before the loop starts adding to slots.
        foreach (
            var row in PlayData
                .Member.AcquiredList.ExceptBy(slots.Select(slot => slot.TargetMember), row => row.Target)
                .ToList()
        )
        {
            slots.Add(_Template_Slot.Create(_Parent_Slot));
            slots[^1].Setup(row.Target);
        }
        _memberCountText.SetText($"{Blackboard.Member.NowCount}/{Blackboard.Building.NowBuildingSlot}");
        RefreshEnrollSlot();
    }

    void RefreshEnrollSlot()
    {
        // With nobody left to enrol the card is destroyed, and the field is cleared so that it is
        // not used again.
        if (PlayData.Member.NextInLine is not { } next)
        {
            _enrollSlot?.Object.Destroy();
            _enrollSlot = null;
            return;
        }
        _enrollSlot ??= _Template_EnrollSlot.Create(_Parent_Slot);
        _enrollSlot.Setup(next.Target);
        // Newly created member cards join the same parent, so the enrolment card is moved to the
        // top at each refresh.
        _enrollSlot.Object.SetAsFirstSibling();
    }
}
