/*
 * Holds one place of the building and the member standing there. Rows are built by
 * BuildingPlayData on a load, filled from their saved form through the field table, and later
 * changed by SetMember, which tells listeners and marks the owning part dirty.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>A place for one member in the building, built or not.</summary>
public sealed class BuildingSlotRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, BuildingSlotRow>
    {
        /// <summary>
        /// The default key is -1 because 0 is a real slot.
        /// </summary>
        public static readonly SavedFields<SaveModule, BuildingSlotRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Index, -1, live => live.Index, (live, v) => live.Index = v },
            {
                SavedKind.Choice,
                m => ref m.PlacingMember,
                T_Member.None,
                live => live.PlacingMember,
                (live, v) => live.PlacingMember = v
            },
        };

        public int Index;
        public T_Member PlacingMember;

        protected override SavedFields<SaveModule, BuildingSlotRow> Description => Fields;
    }

    readonly BuildingPlayData _playdata;

    public BuildingSlotRow(BuildingPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
    }

    /// <summary>
    /// Static, so one subscription covers the slots of every load; the argument tells which slot
    /// changed.
    /// </summary>
    public static event Action<BuildingSlotRow>? OnSlotChanged;

    /// <summary>Counted from 0, ground floor first.</summary>
    public int Index { get; private set; }
    public T_Member PlacingMember { get; private set; }

    /// <summary>
    /// T_Member.None empties the slot. A member's former slot is not cleared here, so a move takes
    /// a call for each slot.
    /// </summary>
    public void SetMember(T_Member member)
    {
        PlacingMember = member;
        OnSlotChanged?.Invoke(this);
        _playdata.SetDirty();
    }
}
