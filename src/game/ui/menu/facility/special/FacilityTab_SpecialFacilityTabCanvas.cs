/*
 * Stacks the cards of the three special facilities, each in its own colour. Initialize gathers
 * them into _slots, which ScrollAndPoint searches, so it has to run first.
 */
namespace TorvakGym;

/// <summary>The page of the three special facilities. They all fit, so it never scrolls.</summary>
public sealed class FacilityTab_SpecialFacilityTabCanvas : Component, ITabButtonCanvas
{
    public const string Key = "FACILITYTAB_SPECIALFACILITYTABCANVAS";

    SpecialFacilitySlot[] _slots = [];

    public FacilityTab_SpecialFacilityTabCanvas() =>
        this.AsColumn()
            .Spaced(16)
            .Padded(new Edges(0, 12, 0, 16))
            .With(new TutorialObject(Key))
            .Holding(
                Slot(new SpecialFacilitySlot_Car(), Palette.Coral),
                Slot(new SpecialFacilitySlot_Fountain(), Palette.Sky),
                Slot(new SpecialFacilitySlot_ConsultCenter(), Palette.Mint)
            );

    /// <summary>
    /// Collected from the children, so a card added to the layout is found without being listed
    /// here.
    /// </summary>
    public void Initialize() => _slots = [.. Object.AllInChildren<SpecialFacilitySlot>()];

    public void ScrollAndPoint(T_SpecialFacility target) =>
        Log.Info($"[FacilityTab_SpecialFacilityTabCanvas] {_slots.First(slot => slot.Target == target).Target}");

    /// <summary>
    /// The slot is attached to the structure's own object, where it looks for its parts with
    /// Require.
    /// </summary>
    static INode Slot(SpecialFacilitySlot slot, Color color) =>
        new SpecialFacilitySlotStructure(color).With(slot).Growing();
}
