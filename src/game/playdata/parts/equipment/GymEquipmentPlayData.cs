/*
 * Keeps the owned pieces, hands out their ids, counts them by type, and works out which types are
 * on sale. OnLoad expects the saved state to be filled in by Overwrite; it subscribes to the date
 * and construct level events and builds the counts and the unlocked list, which are not saved.
 * Adding or removing a piece changes the list, then the counts, and only then raises the static
 * events. A new day or a new purchase record redraws the special offers, and a new construct level
 * can unlock a type.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The equipment that the player owns, the types on sale, and the day's special offers.</summary>
public sealed class GymEquipmentPlayData : VyxSaveData<GymEquipmentPlayData, GymEquipmentPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, GymEquipmentPlayData>
    {
        public static readonly SavedFields<SaveModule, GymEquipmentPlayData> Fields = new()
        {
            { SavedKind.Count, m => ref m.IdIndexer, 0, live => live.IdIndexer, (live, v) => live.IdIndexer = v },
            {
                SavedKind.List,
                m => ref m.Rows,
                m => m.Rows = [],
                (m, stored) =>
                    m.Rows = stored.Rows.ConvertAll(piece =>
                    {
                        // Each piece is copied into a module of its own, so that the loaded list
                        // shares no piece module with the stored one.
                        var copy = new GymEquipmentPlayRow.SaveModule();
                        copy.Load(piece);
                        return copy;
                    }),
                (m, live) =>
                    m.Rows = [.. live.Rows.Select(Capture<GymEquipmentPlayRow.SaveModule, GymEquipmentPlayRow>)],
                (m, live) => live._rows = m.Rows.ConvertAll(row => new GymEquipmentPlayRow(live, row))
            },
            {
                SavedKind.Choice,
                m => ref m.GymEquipmentRecord,
                0,
                live => live.GymEquipmentRecord,
                (live, v) => live.GymEquipmentRecord = v
            },
            {
                m => ref m.SpecialShopSlots,
                () => [new() { Index = 0 }, new() { Index = 1 }, new() { Index = 2 }],
                slot => slot.Index,
                (live, index) => live.SpecialShopSlots.First(slot => slot.Index == index),
                (m, live) =>
                    live.SpecialShopSlots = m.SpecialShopSlots.ConvertAll(slot => new SpecialShopSlotRow(live, slot))
            },
        };

        public int IdIndexer;
        public List<GymEquipmentPlayRow.SaveModule> Rows = [];
        public int GymEquipmentRecord;
        /// <summary>
        /// The table starts with three slots, Index 0 to 2, and finds the live slot by that Index,
        /// not by its place in the list.
        /// </summary>
        public List<SpecialShopSlotRow.SaveModule> SpecialShopSlots = [];

        protected override SavedFields<SaveModule, GymEquipmentPlayData> Description => Fields;
    }

    readonly List<int> _newEquipmentsToNotify = [];
    List<GymEquipmentPlayRow> _rows = [];
    /// <summary>
    /// Owned pieces by type, derived from _rows. Code that changes _rows must call
    /// RefreshPossessAmounts, or GetAmountTypeOf keeps giving the old counts.
    /// </summary>
    Dictionary<int, int> _possessAmounts = [];

    public static event Action<GymEquipmentPlayRow>? AddEvent;
    public static event Action<GymEquipmentPlayRow>? RemoveEvent;
    public static event Action? AmountChangeEvent;
    public static event Action? RecordChangeEvent;
    public static event Action<int>? NewEquipmentUnlockEvent;
    public static event Action? NewEquipmentsToNotifyListChangedEvent;

    public const string Key = "GymEquipment";
    public override string SaveKey => Key;

    /// <summary>The id of the next piece.</summary>
    public int IdIndexer { get; private set; }

    /// <summary>The owned pieces, oldest first.</summary>
    public IReadOnlyList<GymEquipmentPlayRow> Rows => _rows;

    /// <summary>The highest type ever bought from the catalogue.</summary>
    public int GymEquipmentRecord { get; private set; }
    public IReadOnlyList<SpecialShopSlotRow> SpecialShopSlots { get; private set; } = [];

    /// <summary>The types that the construct level has put on sale.</summary>
    public IReadOnlyList<int> UnlockedEquipments { get; private set; } = [];

    /// <summary>The types unlocked since the player last looked at the shop. Not saved.</summary>
    public IReadOnlyList<int> NewEquipmentsToNotify => _newEquipmentsToNotify;

    /// <summary>
    /// The marker for no equipment gives null without a search, and so does an id that no owned
    /// piece has.
    /// </summary>
    public GymEquipmentPlayRow? Get(int id) =>
        id == MemberPlayRow.NoEquipment ? null : _rows.Find(row => row.DataID == id);

    /// <summary>
    /// A type without pieces has no entry, which reads as 0.
    /// </summary>
    public int GetAmountTypeOf(int type) => _possessAmounts.GetValueOrDefault(type);

    /// <param name="record">The piece comes from the catalogue, and so counts towards the record.</param>
    public GymEquipmentPlayRow AddGymEquipment(int type, bool record)
    {
        // The piece takes the current value and the counter moves on: at 7 the piece gets id 7 and
        // the next one gets 8. Removing a piece does not turn the counter back.
        var row = new GymEquipmentPlayRow(this, new() { DataID = IdIndexer++, Type = type });
        _rows.Add(row);
        RefreshPossessAmounts();
        // Only a strictly higher type counts. With a record of 4, buying type 4 or 3 changes
        // nothing here, while type 5 becomes the record and redraws all the special slots, sold
        // ones included.
        if (record && type > GymEquipmentRecord)
        {
            GymEquipmentRecord = type;
            RecordChangeEvent?.Invoke();
            ResetSpecialShop();
        }
        AmountChangeEvent?.Invoke();
        AddEvent?.Invoke(row);
        SetDirty();
        return row;
    }

    public void RemoveGymEquipment(GymEquipmentPlayRow row)
    {
        _rows.Remove(row);
        // Frees the member who was using the piece, who would otherwise keep the id of a piece
        // that Get no longer finds.
        if (row.IsUsing)
            PlayData.Member.GetRow(row.UsingMember).SetGymEquipment(MemberPlayRow.NoEquipment);
        RefreshPossessAmounts();
        AmountChangeEvent?.Invoke();
        RemoveEvent?.Invoke(row);
        SetDirty();
    }

    /// <summary>
    /// Counts from scratch instead of adjusting single entries: pieces of types 2, 2 and 5 give 2
    /// for type 2 and 1 for type 5.
    /// </summary>
    public void RefreshPossessAmounts() => _possessAmounts = _rows.CountBy(row => row.Type).ToDictionary();

    /// <summary>
    /// TakeWhile stops at the first type above the current level, so the table must be in rising
    /// order of UnlockConstructLevel. With levels 1, 2, 4, 3 and a construct level of 3, only the
    /// first two types would be listed.
    /// </summary>
    public void RefreshUnlockedEquipmentsList() =>
        UnlockedEquipments = [
            .. Data
                .Lib.GymEquipment.DB.TakeWhile(type =>
                    type.UnlockConstructLevel <= Blackboard.Building.NowConstructLevel
                )
                .Select(type => type.Target),
        ];

    public void ResetSpecialShop()
    {
        foreach (var slot in SpecialShopSlots)
            slot.ResetItem();
    }

    public void AddNewEquipmentsToNotify(int type)
    {
        _newEquipmentsToNotify.Add(type);
        NewEquipmentsToNotifyListChangedEvent?.Invoke();
    }

    public void ClearNewEquipmentsToNotify()
    {
        _newEquipmentsToNotify.Clear();
        NewEquipmentsToNotifyListChangedEvent?.Invoke();
    }

    /// <summary>
    /// Plays the unlock announcement for the last type in the table. The construct level and the
    /// list of types to notify stay as they are.
    /// </summary>
    public void Debug_RefreshEquipmentsList()
    {
        ShowNewStock();
        NewEquipmentUnlockEvent?.Invoke(Data.Lib.GymEquipment.DB[^1].Target);
    }

    /// <summary>
    /// Fills the saved state only. The counts and the unlocked list are rebuilt in OnLoad.
    /// </summary>
    public override void Overwrite(SaveModule module) => SaveModule.Fields.Fill(module, this);

    protected override void OnLoad()
    {
        // Both events belong to types, not to this object, so OnUnLoad has to take off the same
        // two handlers. Otherwise unloaded data would go on reacting to new days and levels.
        TorvakTimeManager.OnDateChanged += HandleNewDay;
        BuildingPlayData.ConstructLevelChangeEvent += HandleConstructLevel;
        RefreshPossessAmounts();
        RefreshUnlockedEquipmentsList();
    }

    protected override void OnUnLoad()
    {
        TorvakTimeManager.OnDateChanged -= HandleNewDay;
        BuildingPlayData.ConstructLevelChangeEvent -= HandleConstructLevel;
    }

    void HandleNewDay(DateTime now) => ResetSpecialShop();

    void HandleConstructLevel()
    {
        var level = Blackboard.Building.NowConstructLevel;
        // Looks for the first type whose unlock level equals the new level exactly. A level that
        // unlocks nothing ends here, without a toast or an event.
        if (Data.Lib.GymEquipment.DB.Find(type => type.UnlockConstructLevel == level) is not { } unlocked)
            return;
        // Comes before the two events below, so that their listeners read an unlocked list that is
        // already rebuilt.
        ShowNewStock();
        AddNewEquipmentsToNotify(unlocked.Target);
        NewEquipmentUnlockEvent?.Invoke(unlocked.Target);
    }

    void ShowNewStock()
    {
        // Only the toast depends on the spawn manager; the list is rebuilt either way.
        if (SpawnManager.Exists)
            SpawnManager.LocalizedBigToast("BIGTOAST_NEWEQUIPMENT");
        RefreshUnlockedEquipmentsList();
    }
}
