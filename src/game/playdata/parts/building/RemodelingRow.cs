/*
 * Remembers the date on which one look of the building was set up. BuildingPlayData builds a row
 * for each saved look, filled through the field table, and SetSetupDate passes the need to save on
 * to that part.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>When the building took on one of its looks.</summary>
public sealed class RemodelingRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, RemodelingRow>
    {
        /// <summary>
        /// The default key 0 belongs to no look, since GetRemodelingRow counts levels from 1.
        /// </summary>
        public static readonly SavedFields<SaveModule, RemodelingRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Target, 0, live => live.Target, (live, v) => live.Target = v },
            {
                SavedKind.Date,
                m => ref m.SetupDate,
                DateTime.MinValue,
                live => live.SetupDate,
                (live, v) => live.SetupDate = v
            },
        };

        public int Target;
        public DateTime SetupDate;

        protected override SavedFields<SaveModule, RemodelingRow> Description => Fields;
    }

    /// <summary>
    /// Rows are stored inside the part's save, so a change here has to mark the part dirty.
    /// </summary>
    readonly BuildingPlayData _playdata;

    public RemodelingRow(BuildingPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public int Target { get; private set; }

    /// <summary><see cref="DateTime.MinValue"/> until then.</summary>
    public DateTime SetupDate { get; private set; }

    /// <summary>
    /// Replaces any earlier date and raises no event. Once set, OnLoad no longer stamps the opening
    /// day on the first row.
    /// </summary>
    public void SetSetupDate(DateTime date)
    {
        SetupDate = date;
        _playdata.SetDirty();
    }
}
