/*
 * Holds the libraries of the game's design data and loads them in one pass. Load first creates
 * every table's library and puts it both in its property and in All, then initializes them in that
 * order. Rows and libraries reach each other through Data.Lib, so the properties must be filled
 * before the first row completes. The load may run on another thread, started by Data.ReadAhead,
 * and nothing here locks, so callers have to wait for Data.Load before they read a table.
 */
namespace TorvakGym;

/// <summary>One library to a table. They exist once <see cref="Load"/> has run, and never change after it.</summary>
public sealed class GameDataLibrary
{
    /// <summary>
    /// Property initializers run before the constructor's body, so the config already exists when
    /// it is registered.
    /// </summary>
    public GameDataLibrary() => GameConfig.Register(GameConfig);

    // These two belong to no table, and answer before the load.
    public GameConfig GameConfig { get; } = new();
    public MiniTutorialPrefabLibrary MiniTutorialPrefabs { get; } = MiniTutorialPrefabLibrary.CreateShipped();

    /// <summary>
    /// From here on each property is null until Load assigns it, whatever its type says; reading
    /// one earlier gives a null reference, not an empty table.
    /// </summary>
    public LocalizationLibrary Localization { get; private set; } = null!;
    public SpriteLocalizationLibrary Localization_Sprite { get; private set; } = null!;
    public CurrencyLibrary Currency { get; private set; } = null!;
    /// <summary>
    /// A type of equipment looks up its RankData on each access, not as it completes, so this table
    /// can load ahead of the ranks.
    /// </summary>
    public GymEquipmentLibrary GymEquipment { get; private set; } = null!;
    public GymEquipmentRankLibrary GymEquipmentRank { get; private set; } = null!;
    public MemberLibrary Member { get; private set; } = null!;
    public GuideQuestLibrary GuideQuest { get; private set; } = null!;
    /// <summary>
    /// Tables that need no lookups or draws of their own use the generic library, given the row
    /// type, the data type and the type of the key.
    /// </summary>
    public DataLibrary<E_Quest, QuestData, string> Quest { get; private set; } = null!;
    public DataLibrary<E_Building_Remodeling, RemodelingData, int> Remodeling { get; private set; } = null!;
    public DataLibrary<E_Building_Construct, ConstructData, int> Construct { get; private set; } = null!;
    public DataLibrary<E_Building_ConstructLevel, ConstructLevelData, int> ConstructLevel { get; private set; } = null!;
    public DataLibrary<E_Stat, StatData, T_Stat> Stat { get; private set; } = null!;
    public DataListLibrary<E_Member_Message, MemberMessageData, T_Member> Member_Message { get; private set; } = null!;
    public MemberLevelMultiplyLibrary Member_LevelMultiply { get; private set; } = null!;
    public DataLibrary<E_SpecialFacility, SpecialFacilityData, T_SpecialFacility> SpecialFacility
    {
        get;
        private set;
    } = null!;
    public DataLibrary<E_SpecialFacility_Car, SpecialFacility_CarData, int> SpecialFacility_Car { get; private set; } =
        null!;
    public DataLibrary<E_SpecialFacility_Car_Trip, SpecialFacility_Car_TripData, int> SpecialFacility_Car_Trip
    {
        get;
        private set;
    } = null!;
    public DataLibrary<E_SpecialFacility_Fountain, SpecialFacility_FountainData, int> SpecialFacility_Fountain
    {
        get;
        private set;
    } = null!;
    public DataLibrary<
        E_SpecialFacility_ConsultCenter,
        SpecialFacility_ConsultCenterData,
        int
    > SpecialFacility_ConsultCenter { get; private set; } = null!;
    public DataLibrary<E_Facility, FacilityData, int> Facility { get; private set; } = null!;
    /// <summary>
    /// Like equipment and its rank, a buff finds its StatData in FacilityStat only when asked, so
    /// the stats may load after it.
    /// </summary>
    public FacilityBuffLibrary FacilityBuff { get; private set; } = null!;
    public FacilityStatLibrary FacilityStat { get; private set; } = null!;
    public DataLibrary<E_FacilityType, FacilityTypeData, T_FacilityType> FacilityType { get; private set; } = null!;
    public DataLibrary<E_Land, LandData, int> Land { get; private set; } = null!;
    public DataLibrary<E_Market, MarketData, int> Market { get; private set; } = null!;

    /// <summary>Every library, in the order of loading.</summary>
    public IReadOnlyList<IDataLibrary> All { get; private set; } = [];

    /// <summary>
    /// Each call builds new libraries, so a reference kept from an earlier load would go on showing
    /// the old rows.
    /// </summary>
    public void Load()
    {
        // All are assigned before any is read, since a row may look at its own library as it completes.
        All =
        [
            Localization = new(),
            Localization_Sprite = new(),
            Currency = new(),
            GymEquipment = new(),
            GymEquipmentRank = new(),
            Member = new(),
            GuideQuest = new(),
            Quest = new(E_Quest.MetaDefault),
            Remodeling = new(E_Building_Remodeling.MetaDefault),
            Construct = new(E_Building_Construct.MetaDefault),
            ConstructLevel = new(E_Building_ConstructLevel.MetaDefault),
            Stat = new(E_Stat.MetaDefault),
            Member_Message = new(E_Member_Message.MetaDefault),
            Member_LevelMultiply = new(),
            SpecialFacility = new(E_SpecialFacility.MetaDefault),
            SpecialFacility_Car = new(E_SpecialFacility_Car.MetaDefault),
            SpecialFacility_Car_Trip = new(E_SpecialFacility_Car_Trip.MetaDefault),
            SpecialFacility_Fountain = new(E_SpecialFacility_Fountain.MetaDefault),
            SpecialFacility_ConsultCenter = new(E_SpecialFacility_ConsultCenter.MetaDefault),
            Facility = new(E_Facility.MetaDefault),
            FacilityBuff = new(),
            FacilityStat = new(),
            FacilityType = new(E_FacilityType.MetaDefault),
            Land = new(E_Land.MetaDefault),
            Market = new(E_Market.MetaDefault),
        ];
        // GymEquipmentRankData is one such row: it divides its weight by the sum over
        // Data.Lib.GymEquipmentRank. An exception here ends the loop, leaving the later libraries
        // assigned but not initialized.
        foreach (var library in All)
            library.Initialize();
        // These settings are not in All, so the loop does not initialize them, and they are
        // registered only once every table has loaded.
        DailyGoldPopupSettingsLibrary.Register(new());
    }
}
