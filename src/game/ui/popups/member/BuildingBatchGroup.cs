/*
 * Lays out one floor as its name followed by a row of places. Setup replaces the places with new
 * ones, but does not number them or tell them about a member; the popup does that through Slots,
 * once Setup has run.
 */
namespace TorvakGym;

/// <summary>One floor of the floor plan.</summary>
public sealed class BuildingBatchGroup : Component
{
    static readonly Template<BuildingBatchSlot> _Template_Slot = new(() => new());

    readonly TorvakLocalizedText _Text_Name = Kit.Strong();
    readonly SceneObject _Parent_Slot = Kit.Row().Spaced(10);

    public BuildingBatchGroup() =>
        this.AsRow()
            .Spaced(8)
            .InWell(Palette.Shade(Palette.Coral))
            .Padded(10)
            .Holding(_Text_Name.Growing(), _Parent_Slot);

    public IReadOnlyList<BuildingBatchSlot> Slots { get; private set; } = [];
    public int FloorNumber { get; private set; }

    public void Setup(int floorNumber, int slotAmount)
    {
        _Parent_Slot.DestroyChildren();
        FloorNumber = floorNumber;
        _Text_Name.SetLocalizedText("POPUP_MEMBERBATCH_FLOOR", floorNumber);
        // The places count only within this floor here; their index in the whole building is given
        // later.
        Slots = [.. Enumerable.Range(0, slotAmount).Select(_ => _Template_Slot.Create(_Parent_Slot))];
    }
}
