/*
 * Lists the building's places floor by floor and moves the selected member to the one that is
 * clicked. Setup rebuilds all floors, numbers the places and listens to their clicks. A free place
 * is taken at once, while a taken one asks first and then swaps. The places redraw themselves when
 * their rows change, so a move needs no rebuilding.
 */
namespace TorvakGym;

/// <summary>The floor plan, on which a member is moved to another place or swapped with whoever is there.</summary>
public sealed class BuildingBatchPopup : Component
{
    public static readonly Template Template = Kit.Popup("MEMBER_BATCH", window => new BuildingBatchPopup(window));

    static readonly Template<BuildingBatchGroup> _Template_FloorGroup = new(() => new());

    readonly SceneObject _Parent_FloorGroup = Kit.Column().Spaced(12);

    BuildingBatchPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("POPUP_MEMBERBATCH_TITLE"),
            Kit.Aside("POPUP_MEMBERBATCH_EXPLAIN"),
            _Parent_FloorGroup.OnCard(Palette.Coral).Padded(new Edges(18, 28, 18, 18))
        );

    public T_Member NowSelecting { get; private set; }
    public List<BuildingBatchSlot> Slots { get; } = [];

    public void Setup(T_Member selecting)
    {
        NowSelecting = selecting;
        _Parent_FloorGroup.DestroyChildren();
        Slots.Clear();
        var perFloor = Blackboard.Building.MemberPerFloor;
        // Whole floors are added until every built place is covered, so MemberPerFloor must be
        // above zero. With 3 to a floor and 7 places, three floors make 9 places, and the last two
        // show as locked.
        for (var floor = 1; Slots.Count < Blackboard.Building.NowBuildingSlot; floor++)
        {
            var group = _Template_FloorGroup.Create(_Parent_FloorGroup);
            // Each new floor goes before the earlier ones, which leaves floor 1 last in the
            // column.
            group.Object.SetAsFirstSibling();
            group.Setup(floor, perFloor);
            foreach (var slot in group.Slots)
            {
                // The count before the slot is added is its index across all floors: with 3 to a
                // floor, the second floor starts at 3.
                slot.Setup(Slots.Count, selecting);
                slot.OnSlotClicked += HandleSlotClicked;
                Slots.Add(slot);
            }
        }
    }

    void HandleSlotClicked(int index)
    {
        var target = PlayData.Building.BuildingSlots[index];
        // The member already stands here, so there is nothing to move.
        if (target.PlacingMember == NowSelecting)
            return;
        if (target.PlacingMember == T_Member.None)
        {
            MoveTo(target);
            return;
        }
        var question = ConfirmPopup.Open();
        question.TitleText.SetLocalizedText("POPUP_MEMBERINFO_INFOTAB_CHANGEPOS_CONFIRM_TITLE");
        question.ContentText.SetLocalizedText("POPUP_MEMBERINFO_INFOTAB_CHANGEPOS_CONFIRM_CONTENT");
        question.Setup(() => MoveTo(target));
    }

    void MoveTo(BuildingSlotRow target)
    {
        // The occupant must be read before the target is emptied below.
        var (building, displaced) = (PlayData.Building, target.PlacingMember);
        // If the mover had no place to give, the other member takes a free one.
        var before = building.BuildingSlots.FirstOrDefault(slot => slot.PlacingMember == NowSelecting)
            ?? building.FirstFreeSlot;
        // Emptying the target first keeps the occupant from holding two places. With A in 0 and B
        // in 4, moving A to 4 empties 4, puts B in 0 and then A in 4. For a free target the
        // occupant is None, which clears the mover's old place.
        target.SetMember(T_Member.None);
        before?.SetMember(displaced);
        target.SetMember(NowSelecting);
    }
}
