/*
 * Holds one button's use count and remaining wait, and answers whether it can be used now. Loading
 * writes the backing fields directly, while play goes through the setters, which store the value,
 * raise the change event and then mark the owning part as dirty. The limit on uses is read from
 * the catalogue and is not saved.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The counters of one reward button.</summary>
public sealed class AdPlayRow : IAdSaveRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, AdPlayRow>
    {
        // The live row is filled through its plain fields: its setters would tell listeners and mark the part.
        public static readonly SavedFields<SaveModule, AdPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.adId, "", live => live.adId, (live, v) => live.adId = v },
            { SavedKind.Count, m => ref m.todayCount, 0, live => live.TodayCount, (live, v) => live._todayCount = v },
            {
                SavedKind.Time,
                m => ref m.leftCoolTime,
                0,
                live => live.LeftCoolTime,
                (live, v) => live._leftCoolTime = v
            },
        };

        public string adId = "";
        public int todayCount;
        public int leftCoolTime;

        protected override SavedFields<SaveModule, AdPlayRow> Description => Fields;
    }

    readonly AdPlayData _owner;
    readonly TorvakAdCatalog.CatalogRow _limits;
    int _todayCount;
    int _leftCoolTime;

    public AdPlayRow(AdPlayData owner, SaveModule module)
    {
        _owner = owner;
        // Fill sets adId, which the catalogue lookup on the next line needs.
        SaveModule.Fields.Fill(module, this);
        _limits = TorvakAdCatalog.Instance.Find(adId)!;
    }

    public event Action? TodayCountChangeEvent;
    public event Action? LeftCoolTimeChangeEvent;

    public string adId { get; private set; } = "";

    public int TodayCount
    {
        get => _todayCount;
        set
        {
            // Stored as given, and the event is raised even when the count is unchanged.
            _todayCount = value;
            TodayCountChangeEvent?.Invoke();
            _owner.SetDirty();
        }
    }

    public int LeftCoolTime
    {
        get => _leftCoolTime;
        set
        {
            // A countdown that overshoots stops at zero: with 3 left, setting 3 - 5 stores 0, not
            // -2.
            _leftCoolTime = Math.Max(0, value);
            LeftCoolTimeChangeEvent?.Invoke();
            _owner.SetDirty();
        }
    }

    /// <summary>
    /// Both conditions must hold: with a wait of 1 the button is unavailable however few uses are
    /// counted.
    /// </summary>
    public bool IsAvailable => _limits.AllowsMoreThan(TodayCount) && LeftCoolTime <= 0;
}
