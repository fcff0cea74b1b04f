/*
 * Describes how the building is stored: one table ties each saved field to its default, its live
 * property and the way back. Overwrite hands a module and the live part to that table, which sets
 * levels, flags and times and builds new slot and remodeling rows owned by the part. The timer
 * fields pass through properties that forward to the two WorkTimers, so a load creates those
 * timers if they do not exist yet.
 */
using Vyx.Engine;

namespace TorvakGym;

public sealed partial class BuildingPlayData
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, BuildingPlayData>
    {
        /// <summary>
        /// The two row lists carry their own key, lookup and default rows: slots run from 0 to
        /// MaxBuildingSlot - 1, looks come from the Remodeling library. The live slot count is held
        /// to at least 1, so a stored 0 still leaves one built place.
        /// </summary>
        public static readonly SavedFields<SaveModule, BuildingPlayData> Fields = new()
        {
            {
                m => ref m.BuildingSlots,
                () =>
                    Enumerable
                        .Range(0, Blackboard.Building.MaxBuildingSlot)
                        .Select(index => new BuildingSlotRow.SaveModule { Index = index }),
                slot => slot.Index,
                (live, index) => live.BuildingSlots[index],
                (m, live) => live.BuildingSlots = m.BuildingSlots.ConvertAll(slot => new BuildingSlotRow(live, slot))
            },
            {
                m => ref m.RemodelingRows,
                () => Data.Lib.Remodeling.DB.Select(look => new RemodelingRow.SaveModule { Target = look.Target }),
                row => row.Target,
                (live, look) => live.GetRemodelingRow(look),
                (m, live) => live.RemodelingRows = m.RemodelingRows.ConvertAll(row => new RemodelingRow(live, row))
            },
            {
                SavedKind.Level,
                m => ref m.ConstructLevel,
                1,
                live => live.ConstructLevel,
                (live, v) => live.ConstructLevel = v
            },
            {
                SavedKind.Count,
                m => ref m.BuildingSlot,
                1,
                live => live.BuildingSlot,
                (live, v) => live.BuildingSlot = Math.Max(1, v)
            },
            {
                SavedKind.Level,
                m => ref m.RemodelingLevel,
                1,
                live => live.RemodelingLevel,
                (live, v) => live.RemodelingLevel = v
            },
            {
                SavedKind.Flag,
                m => ref m.ReadyToRemodeling,
                false,
                live => live.ReadyToRemodeling,
                (live, v) => live.ReadyToRemodeling = v
            },
            {
                SavedKind.Time,
                m => ref m.LeftRemodelingTime,
                0,
                live => live.LeftRemodelingTime,
                (live, v) => live.LeftRemodelingTime = v
            },
            { SavedKind.Level, m => ref m.LandLevel, 1, live => live.LandLevel, (live, v) => live.LandLevel = v },
            {
                SavedKind.Flag,
                m => ref m.ReadyToRedevelop,
                false,
                live => live.ReadyToRedevelop,
                (live, v) => live.ReadyToRedevelop = v
            },
            {
                SavedKind.Time,
                m => ref m.LeftRedevelopTime,
                0,
                live => live.LeftRedevelopTime,
                (live, v) => live.LeftRedevelopTime = v
            },
        };

        /// <summary>
        /// Live lookup uses the index as list position, so the row with Index 3 has to be the
        /// fourth.
        /// </summary>
        public List<BuildingSlotRow.SaveModule> BuildingSlots = [];
        /// <summary>
        /// GetRemodelingRow subtracts 1 from Target to find the position, so rows must stay in
        /// order, starting at 1.
        /// </summary>
        public List<RemodelingRow.SaveModule> RemodelingRows = [];
        public int ConstructLevel;
        public int BuildingSlot;
        public int RemodelingLevel;
        public bool ReadyToRemodeling;
        public long LeftRemodelingTime;
        public int LandLevel;
        public bool ReadyToRedevelop;
        public long LeftRedevelopTime;

        protected override SavedFields<SaveModule, BuildingPlayData> Description => Fields;
    }

    /// <summary>
    /// The setters in the table assign directly and raise no event. The stat bundles are not
    /// touched either; OnLoad brings them in line with the new levels.
    /// </summary>
    public override void Overwrite(SaveModule module) => SaveModule.Fields.Fill(module, this);
}
