/*
 * Keeps the facility rows, the three special facilities and the buffs on offer, and turns the
 * buffs of acquired facilities into stat contributions. Overwrite fills the rows and then indexes
 * them by Target. OnLoad first takes away facilities whose floor is missing, then loads the stat
 * bundle and counts the buffs. Later, a row whose buffs change calls back into StatRefresh, which
 * rebuilds the totals from nothing.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The facilities and their buffs, and the three special facilities.</summary>
public sealed class FacilityPlayData : VyxSaveData<FacilityPlayData, FacilityPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, FacilityPlayData>
    {
        /// <summary>
        /// The default for Rows has one module for each facility in the data table, keyed by
        /// Target, so a facility needs no stored row to get a default.
        /// </summary>
        public static readonly SavedFields<SaveModule, FacilityPlayData> Fields = new()
        {
            {
                m => ref m.Rows,
                () =>
                    Data.Lib.Facility.DB.Select(facility => new FacilityPlayRow.SaveModule
                    {
                        Target = facility.Target,
                    }),
                row => row.Target,
                (live, facility) => live._dictionary[facility],
                (m, live) => live.Rows = m.Rows.ConvertAll(row => new FacilityPlayRow(live, row))
            },
            {
                SavedKind.List,
                m => ref m.TempPickedBuffs,
                m => m.TempPickedBuffs = [],
                (m, stored) => m.TempPickedBuffs = stored.TempPickedBuffs.FindAll(IsBuff),
                (m, live) => m.TempPickedBuffs = [.. live.TempPickedBuffs],
                (m, live) => live.TempPickedBuffs = [.. m.TempPickedBuffs]
            },
            {
                SavedKind.Module,
                m => ref m.BusinessTrip,
                m => m.BusinessTrip = new(),
                (m, stored) => m.BusinessTrip.Load(stored.BusinessTrip),
                (m, live) => m.BusinessTrip.Overwrite(live.BusinessTrip),
                (m, live) => live.BusinessTrip = new(live, m.BusinessTrip)
            },
            {
                SavedKind.Module,
                m => ref m.Fountain,
                m => m.Fountain = new(),
                (m, stored) => m.Fountain.Load(stored.Fountain),
                (m, live) => m.Fountain.Overwrite(live.Fountain),
                (m, live) => live.Fountain = new(live, m.Fountain)
            },
            {
                SavedKind.Module,
                m => ref m.ConsultCenter,
                m => m.ConsultCenter = new(),
                (m, stored) => m.ConsultCenter.Load(stored.ConsultCenter),
                (m, live) => m.ConsultCenter.Overwrite(live.ConsultCenter),
                (m, live) => live.ConsultCenter = new(live, m.ConsultCenter)
            },
        };

        public List<FacilityPlayRow.SaveModule> Rows = [];
        /// <summary>
        /// Ids that the buff table no longer has are dropped when a stored module is copied in, so
        /// an offer can come back with fewer than OfferSize buffs.
        /// </summary>
        public List<string> TempPickedBuffs = [];
        public SpecialFacilityPlayRow_BusinessTrip.SaveModule BusinessTrip = new();
        public SpecialFacilityPlayRow_Fountain.SaveModule Fountain = new();
        public SpecialFacilityPlayRow_ConsultCenter.SaveModule ConsultCenter = new();

        protected override SavedFields<SaveModule, FacilityPlayData> Description => Fields;
    }

    const int OfferSize = 3;

    readonly StatBundle _stat = new();
    /// <summary>
    /// The same row objects as in Rows, keyed by Target, for Get and for the live lookup in Fields.
    /// </summary>
    Dictionary<int, FacilityPlayRow> _dictionary = [];

    public const string Key = "Facility";
    public override string SaveKey => Key;
    public IReadOnlyList<FacilityPlayRow> Rows { get; private set; } = [];

    /// <summary>The buffs on offer at the next pick. They are saved, so that a restart is no free redraw.</summary>
    public IReadOnlyList<string> TempPickedBuffs { get; private set; } = [];
    /// <summary>
    /// This and the next two are null until Overwrite has run, although their types do not say so.
    /// </summary>
    public SpecialFacilityPlayRow_BusinessTrip BusinessTrip { get; private set; } = null!;
    public SpecialFacilityPlayRow_Fountain Fountain { get; private set; } = null!;
    public SpecialFacilityPlayRow_ConsultCenter ConsultCenter { get; private set; } = null!;

    /// <summary>
    /// False once everything is acquired, however much money there is.
    /// </summary>
    public bool IsThereCanPurchase =>
        Rows.Any(row => !row.IsAcquired && PlayData.Money.HasEnough(row.TargetData.Price));
    public bool IsAllInstalled => Rows.All(row => row.IsAcquired);

    /// <summary>The buffs that count. One that two facilities carry is listed twice.</summary>
    public List<string> AppliedBuffs => [.. Rows.Where(row => row.IsAcquired).SelectMany(row => row.AppliedBuff)];

    /// <summary>
    /// Null for a target that has no row.
    /// </summary>
    public FacilityPlayRow? Get(int target) => _dictionary.GetValueOrDefault(target);

    public void ResetTempPickedBuffs()
    {
        // A draw that returns null is kept as an empty offer, so TempPickedBuffs itself is not
        // null.
        TempPickedBuffs = Data.Lib.FacilityBuff.SelectBuffs(OfferSize) ?? [];
        SetDirty();
    }

    public void StatRefresh()
    {
        // The loop adds to what the bundle holds, so without this a second refresh would count
        // each buff again.
        _stat.Clear();
        foreach (var buff in AppliedBuffs.Select(Data.Lib.FacilityBuff.Get))
        {
            var stat = buff.StatData;
            // Adds to the running total for the stat and caps it after each buff. Three buffs of
            // 10 on a stat with a maximum of 25 leave 10, then 20, then 25.
            var total = _stat.Contributions.GetValueOrDefault(stat.Stat_Type) + buff.Stat_Value;
            _stat.Set(stat.Stat_Type, Math.Min(total, stat.MaxValue));
        }
    }

    public override void Overwrite(SaveModule module)
    {
        SaveModule.Fields.Fill(module, this);
        // Has to follow the fill, which replaces the Rows list; an index built earlier would still
        // hand out the old rows. Two rows with the same Target would make this throw.
        _dictionary = Rows.ToDictionary(row => row.Target);
    }

    /// <summary>
    /// Tells whether the buff table still has an id. FacilityPlayRow uses it too, so that offered
    /// and picked buffs are filtered by the same test.
    /// </summary>
    internal static bool IsBuff(string id) => Data.Lib.FacilityBuff.Find(id) != null;

    protected override void OnLoad()
    {
        // A facility cannot stand on a floor that is not there.
        foreach (var row in Rows.Where(row => row.IsAcquired))
            if (Blackboard.Building.FloorCount < row.TargetData.TypeData.NeedFloor)
                row.SetAcquired(false);
        _stat.Load();
        // Has to come after the loop above: SetAcquired changes which buffs count but does not
        // recount them itself.
        StatRefresh();
    }

    protected override void OnUnLoad() => _stat.Unload();
}
