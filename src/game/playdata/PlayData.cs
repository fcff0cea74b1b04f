using Vyx.Engine;

namespace TorvakGym;

/// <summary>The root of the saved game. Every load replaces the parts and their rows, so never keep one for long.</summary>
public static class PlayData
{
    /// <summary>The whole game as one document, as the cloud holds it. A part that is null takes its defaults.</summary>
    public sealed class PlayDataParser
    {
        public CommonPlayData.SaveModule? Common = new();
        public ProfilePlayData.SaveModule? Profile = new();
        public MoneyPlayData.SaveModule? Money = new();
        public AdPlayData.SaveModule? Ad = new();
        public GuideQuestPlayData.SaveModule? GuideQuest = new();
        public QuestPlayData.SaveModule? Quest = new();
        public BuffPlayData.SaveModule? Buff = new();
        public BuildingPlayData.SaveModule? Building = new();
        public MemberPlayData.SaveModule? Member = new();
        public GymEquipmentPlayData.SaveModule? GymEquipment = new();
        public FacilityPlayData.SaveModule? Facility = new();
        public ShopPlayData.SaveModule? Shop = new();
    }

    public const int Version = 4;

    /// <summary>A preference that holds a plain document for the next load to take over.</summary>
    public const string DebugImportKey = "DEBUG_SAVE1";

    public static event Action? OnLoadComplete;
    public static event Action? OnSaveComplete;

    public static bool IsLoaded { get; private set; }

    /// <summary>False holds back the per-frame save, while something is under way that must be saved whole or not at all.</summary>
    public static bool AvailableToSave { get; set; } = true;

    public static CommonPlayData Common { get; private set; } = null!;
    public static ProfilePlayData Profile { get; private set; } = null!;
    public static MoneyPlayData Money { get; private set; } = null!;
    public static AdPlayData Ad { get; private set; } = null!;
    public static GuideQuestPlayData GuideQuest { get; private set; } = null!;
    public static QuestPlayData Quest { get; private set; } = null!;
    public static BuffPlayData Buff { get; private set; } = null!;
    public static BuildingPlayData Building { get; private set; } = null!;
    public static MemberPlayData Member { get; private set; } = null!;
    public static GymEquipmentPlayData GymEquipment { get; private set; } = null!;
    public static FacilityPlayData Facility { get; private set; } = null!;
    public static ShopPlayData Shop { get; private set; } = null!;

    /// <summary>The setting that holds the texts that the player is owed, each to be told once in the gym.</summary>
    public const string NoticesKey = "noticesOwed";

    /// <summary>Where an older game kept the keys of the parts begun afresh, until the player had been told.</summary>
    public const string BegunAfreshKey = "partsBegunAfresh";

    const string BegunAfreshNotice = "QUEUETOAST_SAVE_BEGUNAFRESH";

    static IPlayDataPart[] LoadOrder { get; set; } = [];
    static IPlayDataPart[] SaveOrder { get; set; } = [];

    /// <summary>
    /// While the tables are read ahead, the stored parts are decrypted and parsed after them on the same side, for the
    /// next load to take.
    /// </summary>
    public static void ReadAhead()
    {
        if (Data.ReadingAhead is { } tables)
            VyxSaveLoad.ReadAhead(
                [
                    (CommonPlayData.Key, typeof(CommonPlayData.SaveModule)),
                    (ProfilePlayData.Key, typeof(ProfilePlayData.SaveModule)),
                    (MoneyPlayData.Key, typeof(MoneyPlayData.SaveModule)),
                    (AdPlayData.Key, typeof(AdPlayData.SaveModule)),
                    (GuideQuestPlayData.Key, typeof(GuideQuestPlayData.SaveModule)),
                    (QuestPlayData.Key, typeof(QuestPlayData.SaveModule)),
                    (BuffPlayData.Key, typeof(BuffPlayData.SaveModule)),
                    (BuildingPlayData.Key, typeof(BuildingPlayData.SaveModule)),
                    (MemberPlayData.Key, typeof(MemberPlayData.SaveModule)),
                    (GymEquipmentPlayData.Key, typeof(GymEquipmentPlayData.SaveModule)),
                    (FacilityPlayData.Key, typeof(FacilityPlayData.SaveModule)),
                    (ShopPlayData.Key, typeof(ShopPlayData.SaveModule)),
                ],
                after: tables
            );
    }

    public static void Load(Action? callback = null)
    {
        if (Common is { IsLoaded: true })
        {
            Log.Info("[PlayData] PlayData is already loaded. so unload and reload.");
            UnloadAll();
        }
        LoadAll();

        if (Preferences.HasKey(DebugImportKey))
        {
            if (TryDebugImport())
                SaveWithReload();
            else
                Load(callback);
        }
        else if (Common.PlayDataVersion != Version)
        {
            Log.Info("[PlayData] SaveData version is expired. Reset all data.");
            UnloadAll();
            ClearAll();
            Load(callback);
        }
        else
        {
            IsLoaded = true;
            OnLoadComplete?.Invoke();
            callback?.Invoke();
            Log.Info("[PlayData] PlayData is loaded.");
        }
    }

    /// <summary>Asked every frame. Until the tutorial is over only its own checkpoints are saved.</summary>
    public static void Save()
    {
        if (VyxSaveLoad.StaticDirty && Common.TutorialComplete && AvailableToSave)
            SaveAll(part => part.Save());
    }

    public static void ForceSave() => SaveAll(part => part.ForceSave());

    public static void SaveWithReload()
    {
        Common.SetServerSaveDate(TorvakTimeManager.NowTime);
        ForceSave();
        Load(LocalizationManager.Initialize);
    }

    public static string ConvertToParserJson()
    {
        var document = new PlayDataParser
        {
            Common = Common.GetCurrentSaveModule(),
            Profile = Profile.GetCurrentSaveModule(),
            Money = Money.GetCurrentSaveModule(),
            Ad = Ad.GetCurrentSaveModule(),
            GuideQuest = GuideQuest.GetCurrentSaveModule(),
            Quest = Quest.GetCurrentSaveModule(),
            Buff = Buff.GetCurrentSaveModule(),
            Building = Building.GetCurrentSaveModule(),
            Member = Member.GetCurrentSaveModule(),
            GymEquipment = GymEquipment.GetCurrentSaveModule(),
            Facility = Facility.GetCurrentSaveModule(),
            Shop = Shop.GetCurrentSaveModule(),
        };
        // The document is not encrypted, and the token is this device's alone, as is what it owes the player.
        document.Common.SettingsKeyValueRows.RemoveAll(row => CommonPlayData.DeviceKeys.Contains(row.Key));
        return VyxJSON.Serialize(document);
    }

    /// <summary>Puts a document into the live parts; follow it with <see cref="SaveWithReload"/>.</summary>
    public static void Overwrite(PlayDataParser parser)
    {
        // Everything is merged before anything is applied, so a document that cannot be merged changes nothing.
        Action[] steps =
        [
            Merge(Common, parser.Common),
            Merge(Profile, parser.Profile),
            Merge(Money, parser.Money),
            Merge(Ad, parser.Ad),
            Merge(GuideQuest, parser.GuideQuest),
            Merge(Quest, parser.Quest),
            Merge(Buff, parser.Buff),
            Merge(Building, parser.Building),
            Merge(Member, parser.Member),
            Merge(GymEquipment, parser.GymEquipment),
            Merge(Facility, parser.Facility),
            Merge(Shop, parser.Shop),
        ];
        var own = Common.DeviceRows;
        foreach (var apply in steps)
            apply();
        Common.DeviceRows = own;
    }

    /// <summary>
    /// Whether a gym has begun: its first chapter of the tutorial is over, or it has earned or spent anything. One that
    /// has not is the fresh gym of every first start, and no game for the cloud to keep or offer back.
    /// </summary>
    public static bool HasBegun(PlayDataParser game) =>
        game.Common is { TutorialComplete: true } or { NowTutorial: > Tutorial.Tutorial1 }
        || game.Money?.Rows.Any(row => row.Amount != 0 || row.CumulAmount != 0) == true;

    /// <summary>As <see cref="HasBegun(PlayDataParser)"/>, for the gym in play.</summary>
    public static bool HasBegun() =>
        HasBegun(new PlayDataParser { Common = Common.GetCurrentSaveModule(), Money = Money.GetCurrentSaveModule() });

    /// <summary>
    /// Keeps a text for the player to be told once, in the gym. It is written at once, so that a start cut short tells
    /// it at the next.
    /// </summary>
    public static void OweNotice(string textKey)
    {
        var owed = OwedNotices();
        if (owed.Contains(textKey))
            return;
        Common.SetSettingsValue(NoticesKey, string.Join(",", owed.Append(textKey)));
        Common.ForceSave();
    }

    /// <summary>The texts that the player is owed, in the order they came, which are then no longer owed.</summary>
    public static List<string> TakeNotices()
    {
        var owed = OwedNotices();
        if (Common.SettingsKeyValueRows.Any(row => row.Key is NoticesKey or BegunAfreshKey))
        {
            Common.RemoveSettingsKeyValueRow(NoticesKey);
            Common.RemoveSettingsKeyValueRow(BegunAfreshKey);
        }
        return owed;
    }

    static List<string> OwedNotices()
    {
        var rows = Common.SettingsKeyValueRows;
        var owed = rows.Where(row => row.Key == NoticesKey).SelectMany(row => row.Value.Split(',')).ToList();
        if (rows.Any(row => row.Key == BegunAfreshKey))
            owed.Add(BegunAfreshNotice);
        return owed.Where(key => key != "").Distinct().ToList();
    }

    static Action Merge<T, TModule>(VyxSaveData<T, TModule> part, TModule? stored)
        where T : VyxSaveData<T, TModule>
        where TModule : PlayDataSaveModule<T>, new()
    {
        var merged = new TModule();
        if (stored != null)
            merged.Load(stored);
        return () => part.Overwrite(merged);
    }

    static void LoadAll()
    {
        // All parts exist before any loads, since a part may read the defaults of a later one.
        LoadOrder =
        [
            Common = new(),
            Profile = new(),
            Money = new(),
            Ad = new(),
            GuideQuest = new(),
            Quest = new(),
            Buff = new(),
            Building = new(),
            Member = new(),
            GymEquipment = new(),
            Facility = new(),
            Shop = new(),
        ];
        SaveOrder =
        [
            Common,
            Profile,
            Money,
            Ad,
            GuideQuest,
            Quest,
            Buff,
            Building,
            GymEquipment,
            Member,
            Facility,
            Shop,
        ];
        foreach (var part in LoadOrder)
            part.Load();
        if (LoadOrder.Any(part => part.WasUnreadable))
            Survive(LoadOrder.Where(part => part.WasUnreadable).ToList());
        Log.Info("[PlayData] Local Data Loaded.");
    }

    /// <summary>Writes what the damaged parts hold now, and what follows from it, so that a start cut short loses neither.</summary>
    static void Survive(List<IPlayDataPart> damaged)
    {
        // A damaged game is behind any cloud copy, which the next restore must offer before an upload replaces it.
        Common.SetServerSaveDate(DateTime.MinValue);
        if (damaged.Any(part => part.WasBegunAfresh))
            OweNotice(BegunAfreshNotice);
        // At once, or the copy that the next start keeps would hold the damage in their place.
        foreach (var part in damaged.Append(Common).Distinct())
            part.ForceSave();
    }

    static void UnloadAll()
    {
        foreach (var part in LoadOrder)
            part.UnLoad();
        Log.Info("[PlayData] Local Data Unloaded.");
    }

    static void ClearAll()
    {
        foreach (var part in LoadOrder)
        {
            VyxSaveLoad.KeepAside(part.SaveKey, "expired");
            part.ClearSaveFile();
        }
        Log.Info("[PlayData] Local Data Cleared.");
    }

    static void SaveAll(Action<IPlayDataPart> save)
    {
        foreach (var part in SaveOrder)
            save(part);
        OnSaveComplete?.Invoke();
        VyxSaveLoad.StaticDirty = false;
    }

    static bool TryDebugImport()
    {
        Log.Info("[PlayData] Debug Token exists. Load Saved File Data");
        var text = Preferences.GetString(DebugImportKey);
        // Deleted first, or a bad value would fail every start.
        Preferences.DeleteKey(DebugImportKey);
        try
        {
            var document = VyxJSON.Deserialize<PlayDataParser>(text) ?? throw new FormatException();
            SavedNumbers.CheckFromOutside(document);
            Overwrite(document);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(
                $"[PlayData] {DebugImportKey} is unreadable ({error.GetType().Name}: {error.Message}) and is ignored."
            );
            return false;
        }
    }
}
